namespace Halvern.Conf;

/// <summary>A game function that unlocks at a school level.</summary>
public sealed class FuncDesc(JsonTable? row)
{
    public readonly string key = row.Text("key");
    public readonly int limit = row.Int("limit");
    public readonly string unlock_desc = row.Text("unlock_desc");

    /// <summary>Shown while it is still locked.</summary>
    public readonly string limit_desc = row.Text("limit_desc");
}
