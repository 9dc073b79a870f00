namespace Halvern.Conf;

/// <summary>What an activity costs at a school level.</summary>
public sealed class ActivityCost(JsonTable? row)
{
    public readonly int level = row.Int("level");
    public readonly int id = row.Int("id");
    public readonly int cost = row.Int("cost");
}
