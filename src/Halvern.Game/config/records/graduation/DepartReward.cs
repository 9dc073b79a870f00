namespace Halvern.Conf;

/// <summary>Band of the graduate report's rating: its reward.</summary>
public sealed class DepartReward(JsonTable? row)
{
    public readonly float rate_dw = row.Float("rate_dw");
    public readonly float rate_up = row.Float("rate_up");
    public readonly float reward_ratio = row.Float("reward_ratio");
    public readonly int impact = row.Int("impact");
    public readonly string desc = row.Text("desc");
}
