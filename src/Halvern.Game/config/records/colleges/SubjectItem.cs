namespace Halvern.Conf;

/// <summary>A major that a college can open.</summary>
public sealed class SubjectItem(JsonTable? row) : EffectObject(row)
{
    public readonly int college = row.Int("college");
    public readonly int id = row.Int("id");
    public readonly string name = row.Text("name");
    public readonly string desc = row.Text("desc");
    public readonly int score = row.Int("score");

    /// <summary>The date, yyyymmdd, from which it can appear.</summary>
    public readonly int time = row.Int("time");

    /// <summary>The college level that it needs.</summary>
    public readonly int limit = row.Int("limit");

    public readonly int cost = row.Int("cost");
    public readonly int days = row.Int("days");
}
