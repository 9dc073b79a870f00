namespace Halvern.Conf;

/// <summary>A building of the campus map, colleges included.</summary>
public sealed class BuildItem(JsonTable? row) : ItemObject(row)
{
    /// <summary>A BuildType.</summary>
    public readonly int kind = row.Int("kind");

    /// <summary>The number of its picture.</summary>
    public readonly string icon = row.Text("icon");

    /// <summary>Not 0: stands from the start.</summary>
    public readonly int have = row.Int("have");

    /// <summary>1: offered in the college list.</summary>
    public readonly int open = row.Int("open");

    public readonly int build_cost = row.Int("build_cost");
    public readonly int build_days = row.Int("build_days");
    public readonly int level_limit = row.Int("level_limit");
    public readonly int year_limit = row.Int("year_limit");
}
