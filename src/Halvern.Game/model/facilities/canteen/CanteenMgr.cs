namespace Halvern.Data;

/// <summary>The two canteens, which compete for the same diners; the school earns meal profit and shop rents.</summary>
public sealed class CanteenMgr(SchoolData school, string key) : HousedFacilityMgr<CanteenData>(school, key, BuildIdent.Canteen)
{
    // The joint popularity from which everybody eats at one of the two.
    private const int FullHouse = 10000;

    private readonly MonthProfit profit = new(school, key);

    /// <summary>The meal profit so far this month.</summary>
    public StorageInt Profit => profit.Running;

    public override IEnumerable<CanteenItem> Items => Tables.CanteenItems.Values;

    /// <summary>Last month's meal profit.</summary>
    public int GetLastfit() => profit.Last.Value;

    public long MonthRent() => datas.Values.Sum(data => data.TotalRent);

    public override void Create()
    {
        profit.Init();
        base.Create();
    }

    public override void Load()
    {
        profit.Init();
        base.Load();
    }

    public override void DayHandle()
    {
        if (!root.Attr.InTerm
            || GetData((int)CanteenIdent.自营食堂) is not { Rate: { } rate } own
            || GetData((int)CanteenIdent.招商食堂) is not { LevelRow: { } row } merchant)
        {
            return;
        }

        merchant.Popular.Change(FacilityRules.BonusFactor(row.popular_ratio) * rate.popular_point);

        var share = (float)own.Popular.Intv / Math.Max(own.Popular.Intv + merchant.Popular.Intv, FullHouse);
        var people = (long)root.CollegeMgr.GetStuCount() + root.CollegeMgr.GetTchCount();
        profit.Add(share * (rate.profit * people));
    }

    public override void MonthHandle() => profit.CloseMonth();

    protected override CanteenData Make(string entityKey, int id) => new(root, entityKey, id);

    protected override bool PlayerBuilds(FacilityItem item) => false;
}
