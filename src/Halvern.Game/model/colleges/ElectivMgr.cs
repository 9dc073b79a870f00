namespace Halvern.Data;

/// <summary>A college's unlocked electives, and the points it gathers towards the next offer.</summary>
public sealed class ElectivMgr(SchoolData school, string key, CollegeData colg) : StorageGroup(school, key)
{
    public CollegeData Colg { get; } = colg;

    /// <summary>Elective id to the date it was unlocked.</summary>
    public StorageDict Info { get; } = new(school, key + "_info");

    public StorageFloat Point { get; } = new(school, key + "_point");

    /// <summary>The points the next offer needs.</summary>
    public StorageInt Limit { get; } = new(school, key + "_limit");

    public int Score => Info.Datas.Keys.Sum(id => Tables.ElectivItem1s[id].score);

    /// <summary>Percent of the way to the next offer.</summary>
    public int Progress => Limit.Value == 0 ? 0 : (int)(Point.Value * 100 / Limit.Value);

    public override void DayHandle()
    {
        if (Root.Attr.InTerm && Colg.Build.State == BuildState.Normal)
        {
            HandlePoint((CalcRatio() / 10000f + 1) * Colg.Item.elct_point);
        }
    }

    public override void Load()
    {
        Info.Init();
        Point.Init();
        Limit.Init();
    }

    public override void Create()
    {
        Info.Init();
        Point.Init(0);
        Limit.Init(DrawLimit());
    }

    /// <summary>What the size of the staff adds to the daily points, in ten-thousandths.</summary>
    public int CalcRatio()
    {
        var teachers = Colg.TeacherMgr.GetCount();
        return Tables.ElectivCalc1s.FindBand(teachers, band => (band.count_dw, band.count_up))?.elct_ratio ?? 0;
    }

    /// <summary>Adds a day's points and offers an elective when they reach the limit.</summary>
    public void HandlePoint(float point)
    {
        var total = Point.Value + point;
        if (total < Limit.Value)
        {
            Point.Value = total;
            return;
        }

        var candidates = Tables.ElectivItem2s.RowsOf(Colg)
            .Where(item => item.level_lmt <= Colg.Attr.Level.Value && !Info.Datas.ContainsKey(item.id))
            .ToList();
        if (candidates.Count == 0)
        {
            // The day's points are dropped, so the college waits just short of the limit for its next level.
            return;
        }

        Root.DoElectivUnlock(candidates[CommonTool.Random(0, candidates.Count)].id);
        Point.Value = total - Limit.Value;
        Limit.Value = DrawLimit();
    }

    private int DrawLimit() => CommonTool.Random(Colg.Item.elct_limit1, Colg.Item.elct_limit2 + 1);
}
