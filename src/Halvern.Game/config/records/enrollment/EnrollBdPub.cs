namespace Halvern.Conf;

/// <summary>A publicity option for the bachelor enrollment at a school level.</summary>
public sealed class EnrollBdPub(JsonTable? row) : ItemObject(row)
{
    public readonly int level = row.Int("level");
    public readonly int cost = row.Int("cost");
    public readonly float min = row.Float("min");
    public readonly float max = row.Float("max");
}
