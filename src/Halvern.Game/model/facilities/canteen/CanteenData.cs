namespace Halvern.Data;

/// <summary>The self-run canteen with its meal standard, or the merchant canteen with the shops its popularity draws.</summary>
public sealed class CanteenData : FacilityData
{
    private readonly OrderedDictionary<int, int> shops = [];

    public CanteenData(SchoolData school, string key, int ident)
        : base(school, key, ident)
    {
        Profit = AddCounter("profit", (int)Value2_IDType.餐标, start: 1, TakeStandardPopularity);
        Popular = AddPopularity(HandleShop);
    }

    /// <summary>The meal standard: the id of the <see cref="CanteenRate"/> in force.</summary>
    public IntData Profit { get; }

    public FloatData Popular { get; }

    /// <summary>Shop id to monthly rent, in the order the shops came.</summary>
    public OrderedDictionary<int, int> Shops => shops;

    public int ShopCount => shops.Count;

    public long TotalRent => shops.Values.Sum(rent => (long)rent);

    /// <summary>The row of the meal standard in force.</summary>
    public CanteenRate? Rate => Tables.CanteenRates.GetValueOrDefault(Profit.Value);

    public override CanteenItem? Item => Tables.CanteenItems.GetValueOrDefault(ident);

    public override CanteenLevel? LevelRow => LevelIn(Tables.CanteenLevels);

    public override int UpgradeDays => LevelRow?.next_days ?? 0;

    private static int PopularPerShop => ConfManager.GetConstInt("CanteenShopPopular");

    public float PopularEffect() => (CanteenIdent)ident switch
    {
        CanteenIdent.自营食堂 => Rate?.effect_ratio ?? 1f,
        CanteenIdent.招商食堂 =>
            Tables.CanteenCalcs.FindBand(Popular.Intv, row => (row.popular_dw, row.popular_up))?.ratio ?? 1f,
        _ => 1f,
    };

    /// <summary>Lets at most one shop enter or leave. Within a change this still sees the popularity before it.</summary>
    public void HandleShop()
    {
        long step = PopularPerShop;
        if (Popular.Intv >= step * (shops.Count + 1))
        {
            AdmitShop();
        }
        else if (shops.Count > 0 && Popular.Intv < step * (shops.Count - 1))
        {
            var id = shops.GetAt(CommonTool.Random(0, shops.Count)).Key;
            shops.Remove(id);
            root.DoCanteenLeave(id);
        }
    }

    /// <summary>Evicts a shop at a cost in popularity. While enough is left, a shop, even the same, enters at once.</summary>
    public void DelShop(int id)
    {
        if (shops.Remove(id))
        {
            Popular.Change(-PopularPerShop);
            Save(); // A change of 0 saves nothing.
        }
    }

    public override int CondValue(int type) => type == (int)Value2_IDType.商家数量 ? ShopCount : base.CondValue(type);

    public override void Reset()
    {
        base.Reset();
        shops.Clear();
    }

    public override void Create()
    {
        if (ident == (int)CanteenIdent.自营食堂)
        {
            Profit.Value = ConfManager.GetConstInt("CanteenInitProfit");
            TakeStandardPopularity();
        }

        base.Create();
    }

    public override void Init(JsonTable table)
    {
        base.Init(table);
        DataTool.Parse(table, "shops", shops);
    }

    public override JsonTable Pack()
    {
        var table = base.Pack();
        table["shops"] = DataTool.Encode(shops);
        return table;
    }

    protected override void AnnounceUpgrade() => root.DoCanteenUpgrade(ident);

    protected override float AdjustEffect(float amount, EffectType type) => amount * PopularEffect();

    // Set silently, so that a new standard moves no shops.
    private void TakeStandardPopularity()
    {
        if (Rate is { } rate)
        {
            Popular.Value = rate.popular;
        }
    }

    private void AdmitShop()
    {
        var rows = Tables.CanteenShops.Values;
        if (TableDraw.OneOf(rows.Where(row => row.level_lmt <= Level && !shops.ContainsKey(row.id))) is { } shop)
        {
            shops[shop.id] = (int)(root.LevelConf.canteen_add * CommonTool.Random(shop.rent_dw, shop.rent_up + 1));
            root.DoCanteenEnter(shop.id);
        }
    }
}
