namespace Halvern.Data;

/// <summary>The stadiums, which earn daily while open to the public and pay for it in popularity.</summary>
public sealed class StadiumMgr(SchoolData school, string key) : HousedFacilityMgr<StadiumData>(school, key, BuildIdent.Stadium)
{
    // Every open day's takings start from this sum, even without a stadium.
    private const int BaseTakings = 9;

    private readonly MonthProfit profit = new(school, key);

    /// <summary>Open to the public: 1 open, 0 closed.</summary>
    public StorageInt Open { get; } = new(school, key + "_open");

    /// <summary>The opening income so far this month.</summary>
    public StorageInt Profit => profit.Running;

    public override IEnumerable<StadiumItem> Items => Tables.StadiumItems.Values;

    /// <summary>Last month's opening income.</summary>
    public int GetLastfit() => profit.Last.Value;

    /// <summary>The stadiums' bonus on a club's popularity gain, in ten-thousandths.</summary>
    public int AssociaAdd(int id) =>
        datas.Values.Sum(data => data.LevelRow is { } row && row.associa_key == id ? row.associa_add : 0);

    public override void Create()
    {
        profit.Init();
        Open.Init(0);
        base.Create();
    }

    public override void Load()
    {
        Open.Init();
        profit.Init();
        base.Load();
    }

    public override void InitData()
    {
        Open.Init(0);
        base.InitData();
    }

    public override void DayHandle()
    {
        if (Open.Value > 0)
        {
            TakeIncome();
        }

        if (root.Attr.InTerm && IsDay("StadiumPopularDay"))
        {
            GainPopularity();
        }
    }

    public override void MonthHandle() => profit.CloseMonth();

    protected override StadiumData Make(string entityKey, int id) => new(root, entityKey, id);

    private void TakeIncome()
    {
        var takings = datas.Values.Sum(
            data => data.LevelRow is { } row ? CommonTool.Random(row.income_dw, row.income_up + 1) : 0L);
        profit.Add(root.LevelConf.stadium_add * (BaseTakings + takings));
    }

    private void GainPopularity()
    {
        var cost = Open.Value > 0 ? ConfManager.GetConstInt("StadiumOpenCost") : 0;
        foreach (var stadium in datas.Values)
        {
            if (stadium.LevelRow is { } row)
            {
                stadium.Popular.Change(FacilityRules.MonthlyGain(row.popular_point, root.AssociaMgr.StadiumAdd(row.id)) - cost);
            }
        }
    }
}
