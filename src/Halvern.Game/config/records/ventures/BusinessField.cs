namespace Halvern.Conf;

/// <summary>A plot of the business street.</summary>
public sealed class BusinessField(JsonTable? row)
{
    public readonly int field = row.Int("field");

    /// <summary>0: open from the start.</summary>
    public readonly long open_cost = row.Long("open_cost");

    public readonly int keep_cost = row.Int("keep_cost");
    public readonly int init_shop = row.Int("init_shop");
    public readonly int init_popular = row.Int("init_popular");
    public readonly float change_dw = row.Float("change_dw");
    public readonly float change_up = row.Float("change_up");
}
