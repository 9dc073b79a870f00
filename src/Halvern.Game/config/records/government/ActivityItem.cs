namespace Halvern.Conf;

/// <summary>A school activity held on a fixed date.</summary>
public sealed class ActivityItem(JsonTable? row) : ItemObject(row)
{
    /// <summary>An ActivityType.</summary>
    public readonly int kind = row.Int("kind");

    public readonly int level_limit = row.Int("level_limit");
    public readonly int start_year = row.Int("start_year");

    /// <summary>Held in years that are a multiple of this; 0 or less: every year.</summary>
    public readonly int times_year = row.Int("times_year");

    public readonly int add_year = row.Int("add_year");
    public readonly int hold_month = row.Int("hold_month");
    public readonly int hold_day = row.Int("hold_day");
    public readonly string hold_desc = row.Text("hold_desc");
    public readonly string nhold_desc = row.Text("nhold_desc");
}
