namespace Halvern.Conf;

/// <summary>A named event that recurs at random intervals; loaded, but unused by the simulation.</summary>
public sealed class TriggRand1(JsonTable? row)
{
    public readonly string key = row.Text("key");
    public readonly int dw_days = row.Int("dw_days");
    public readonly int up_days = row.Int("up_days");
    public readonly HashSet<int> action = row.IntSet("action");
}
