namespace Halvern.Conf;

/// <summary>A shop that can rent a stall in a canteen.</summary>
public sealed class CanteenShop(JsonTable? row) : ItemObject(row)
{
    public readonly int rent_dw = row.Int("rent_dw");
    public readonly int rent_up = row.Int("rent_up");

    /// <summary>The canteen level that it needs.</summary>
    public readonly int level_lmt = row.Int("level_lmt");
}
