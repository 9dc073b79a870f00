namespace Halvern.Conf;

/// <summary>A contest, entered by the club of the same id.</summary>
public sealed class ContestItem(JsonTable? row) : ItemObject(row)
{
    public readonly int add_year = row.Int("add_year");
    public readonly int hold_month = row.Int("hold_month");
    public readonly int hold_day = row.Int("hold_day");
}
