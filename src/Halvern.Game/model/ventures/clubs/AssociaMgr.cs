namespace Halvern.Data;

/// <summary>The student clubs, and the unlock points through which passive clubs ask to join.</summary>
public sealed class AssociaMgr(SchoolData school, string key) : HousedFacilityMgr<AssociaData>(school, key, BuildIdent.Associa)
{
    private readonly StorageInt limit = new(school, key + "_lmt");
    private readonly StorageFloat point = new(school, key + "_poi");

    public override IEnumerable<AssociaItem> Items => Tables.AssociaItems.Values;

    /// <summary>The way to the next offer of a passive club, in percent.</summary>
    public int Progress => limit.Value == 0 ? 0 : (int)(point.Value * 100f / limit.Value);

    /// <summary>The clubs' bonus on a library's popularity gain, in ten-thousandths.</summary>
    public int LibraryAdd(int id) =>
        datas.Values.Sum(data => data.LevelRow is { } row && row.library_key == id ? row.library_add : 0);

    /// <summary>The clubs' bonus on a stadium's popularity gain, in ten-thousandths.</summary>
    public int StadiumAdd(int id) =>
        datas.Values.Sum(data => data.LevelRow is { } row && row.stadium_key == id ? row.stadium_add : 0);

    /// <summary>Adds the passive club whose offer the player accepted.</summary>
    public void Append(int id)
    {
        Admit(id);
    }

    /// <summary>Adds unlock points. At the limit a missing passive club is offered; with none, the points are dropped.</summary>
    public void HandlePoint(float points)
    {
        if (!root.CheckFunc("associa", out _))
        {
            return;
        }

        var total = point.Value + points;
        if (total < limit.Value)
        {
            point.Value = total;
        }
        else if (TableDraw.OneOf(Items.Where(item => item.active <= 0 && !datas.ContainsKey(item.id))) is { } club)
        {
            root.DoAssociaUnlock(club.id);
            point.Value = total - limit.Value;
            limit.Value = DrawLimit();
        }
    }

    public override void Create()
    {
        point.Init();
        limit.Init(DrawLimit());
        base.Create();
    }

    public override void Load()
    {
        limit.Init();
        point.Init();
        base.Load();
    }

    public override void DayHandle()
    {
        if (!root.Attr.InTerm)
        {
            return;
        }

        HandlePoint(root.LevelConf.associa_point);
        if (IsDay("AssociaPopularDay"))
        {
            GainPopularity();
        }
    }

    protected override AssociaData Make(string entityKey, int id) => new(root, entityKey, id);

    protected override bool PlayerBuilds(FacilityItem item) => item is AssociaItem { active: not 0 };

    private static int DrawLimit() => TableDraw.BetweenConstants("AssociaLimit");

    private void GainPopularity()
    {
        foreach (var club in datas.Values.Where(club => club is { Item.active: <= 0, LevelRow: not null }))
        {
            var bonus = root.LibraryMgr.AssociaAdd(club.Ident) + root.StadiumMgr.AssociaAdd(club.Ident);
            var gain = FacilityRules.MonthlyGain(root.LevelConf.associa_popular, bonus);
            club.Popular.Change(club.Support.Value > 0 ? gain * 2f : gain);
        }
    }
}
