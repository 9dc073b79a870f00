using static Halvern.ConfigType;

namespace Halvern.Data;

/// <summary>The business street: plots opened in number order and let to shops.</summary>
public sealed class BusinessMgr(SchoolData school, string key) : StorageMgrEx<BusinessData>(school, key)
{
    private BusinessField? NextField => Tables.BusinessFields.GetValueOrDefault(datas.Count + 1);

    /// <summary>The monthly upkeep of all open plots, let or not.</summary>
    public long KeepCost() => datas.Values.Sum(plot => plot.Row?.keep_cost ?? 0L);

    /// <summary>The profit so far this month.</summary>
    public long GetProfit() => datas.Values.Sum(plot => (long)plot.Profit);

    /// <summary>Last month's profit.</summary>
    public long GetLastfit() => datas.Values.Sum(plot => (long)plot.Lastfit);

    /// <summary>The price of opening the next plot; -1 when none is left.</summary>
    public long ExpendCost() => NextField?.open_cost ?? -1;

    public ErrorCode CanExpend() => NextField is { } row ? root.CheckPrice(row.open_cost) : ErrorCode.达到上限;

    /// <summary>Pays for and opens the next plot, or changes nothing and says why not.</summary>
    public ErrorCode DoExpend()
    {
        var code = CanExpend();
        if (code == ErrorCode.正确 && NextField is { } row)
        {
            AddEntity(row.field, Make);
            root.Attr.Money.Change(-row.open_cost);
        }

        return code;
    }

    /// <summary>Draws a tenant, of a kind and name new to the street while there are any.</summary>
    /// <returns>The shop's sign, or null when the tables have no kinds or no names.</returns>
    public string? RandomShop(out int kind, out int name, out int popular)
    {
        kind = name = popular = 0;
        var shops = datas.Values.Where(plot => plot.HasShop()).ToList();
        if (PickUnused(Tables.BusinessKinds, shops.Select(shop => shop.Skind)) is not { } kindRow
            || PickUnused(Tables.BusinessNames, shops.Select(shop => shop.Sname)) is not { } nameRow)
        {
            return null;
        }

        var level = root.Attr.Level.Value;
        kind = kindRow.kind;
        name = nameRow.id;

        // Unlike other configured ranges, this one excludes its upper bound.
        popular = CommonTool.Random(kindRow.base_dw + level * kindRow.level_dw, kindRow.base_up + level * kindRow.level_up);
        return BusinessData.ShopName(kind, name);
    }

    public override void Create()
    {
        foreach (var row in Tables.BusinessFields.Values.Where(row => row.open_cost == 0))
        {
            var plot = AddEntity(row.field, Make);
            if (row.init_shop > 0 && RandomShop(out var kind, out var name, out _) is not null)
            {
                plot.AddShop(kind, name, row.init_popular);
            }
        }
    }

    public override void Load() => LoadEntities(Tables.BusinessFields.Keys, Make);

    private static T? PickUnused<T>(OrderedDictionary<int, T> rows, IEnumerable<int> used)
        where T : class =>
        TableDraw.OneOf(rows.Keys.Except(used).Select(id => rows[id])) ?? TableDraw.OneOf(rows.Values);

    private BusinessData Make(string entityKey, int field) => new(root, entityKey, field);
}
