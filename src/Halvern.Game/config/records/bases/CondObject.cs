namespace Halvern.Conf;

/// <summary>One of the conditions that must all hold to reach a level.</summary>
public abstract class CondObject(JsonTable? row)
{
    public readonly int level = row.Int("level");
    public readonly int id = row.Int("id");
    public readonly string desc = row.Text("desc");

    /// <summary>A CondType.</summary>
    public readonly int lmt_type = row.Int("lmt_type");

    /// <summary>Lowest level that counts, or the student kind.</summary>
    public readonly int lmt_args1 = row.Int("lmt_args1");

    /// <summary>Recent cohorts counted, or the rate or wage bound.</summary>
    public readonly int lmt_args2 = row.Int("lmt_args2");

    /// <summary>The least value that meets the condition.</summary>
    public readonly int lmt_value = row.Int("lmt_value");
}
