namespace Halvern.Data;

/// <summary>A college's enrollment rounds, one for each student kind.</summary>
public sealed class EnrollMgr(SchoolData school, string key, CollegeData colg) : StorageMgrEx<EnrollData>(school, key)
{
    public CollegeData Colg { get; } = colg;

    public override void Load() => LoadEntities(Tables.StudentKinds.Keys, Make);

    public override void Create()
    {
        foreach (var kind in Tables.StudentKinds.Keys)
        {
            AddEntity(kind, Make);
        }
    }

    /// <summary>Planned places.</summary>
    public int GetPlan(int kind) => GetData(kind)?.PlanCount ?? 0;

    /// <summary>Applicants.</summary>
    public int GetSign(int kind) => GetData(kind)?.SignCount ?? 0;

    /// <summary>Students admitted.</summary>
    public int GetReal(int kind) => GetData(kind)?.RealCount ?? 0;

    /// <summary>The highest tuition a plan may set: the standard fee, raised by college level and dormitories.</summary>
    public int MaxFee(int kind)
    {
        var level = Tables.CollegeLevels.GetValueOrDefault(Colg.Attr.Level.Value)?.GetFee(kind) ?? 0;
        var housing = Root.DormtryMgr.Datas.Values.Sum(dorm => dorm.LevelRow?.fee_add ?? 0);
        return Colg.Item.GetFee(kind) + level + housing;
    }

    /// <summary>Registration: turns each kind's admitted students into a cohort and clears the year's figures.</summary>
    public void RegWork()
    {
        foreach (var round in Datas.Values)
        {
            if (round.RealCount > 0)
            {
                Register(round);
            }

            round.EndWork();
        }
    }

    private void Register(EnrollData round)
    {
        var cohort = Colg.StudentMgr.NewGrade(round.Kind);
        cohort.SetInfos(round.Students, round.PlanFee);

        var kind = Tables.StudentKinds[round.Kind];
        var study = CommonTool.Random(kind.init_study[0], kind.init_study[1]);
        var qualt = CommonTool.Random(kind.init_qualt[0], kind.init_qualt[1]);
        cohort.Attr.Init(round.RandPress(), round.RandPower(), study, qualt);
    }

    private EnrollData Make(string entityKey, int kind) => new(Root, entityKey, Colg, kind);
}
