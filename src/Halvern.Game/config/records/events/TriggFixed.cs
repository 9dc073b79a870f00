namespace Halvern.Conf;

/// <summary>The date of a named event; 0 or less in a part of the date means "every".</summary>
public sealed class TriggFixed(JsonTable? row)
{
    public readonly string key = row.Text("key");
    public readonly int year = row.Int("year");
    public readonly int month = row.Int("month");
    public readonly int day = row.Int("day");

    /// <summary>Not 0: fires again at a load on its date unless marked done.</summary>
    public readonly int must = row.Int("must");
}
