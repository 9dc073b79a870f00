namespace Halvern.Data;

/// <summary>This year's enrollment of one student kind at one college: the plan, the applicants and those admitted.</summary>
public sealed partial class EnrollData(SchoolData school, string key, CollegeData colg, int kind) : StorageData(school, key)
{
    private int level;
    private int pub_id;
    private int plan_fee;
    private int plan_count;
    private int sign_count;
    private int min_score;
    private int max_score;

    public CollegeData Colg { get; } = colg;

    public int Kind { get; } = kind;

    /// <summary>The college's level when the plan was set; it selects the score bands.</summary>
    public int Level => level;

    /// <summary>This year's publicity campaign, or 0.</summary>
    public int PubID => pub_id;

    public int PlanFee => plan_fee;

    public int PlanCount => plan_count;

    /// <summary>The number of applicants.</summary>
    public int SignCount => sign_count;

    public int MinScore => min_score;

    public int MaxScore => max_score;

    /// <summary>Student level to number admitted.</summary>
    public OrderedDictionary<int, int> Students { get; } = [];

    /// <summary>The number admitted.</summary>
    public int RealCount => Students.Values.Sum();

    public override void Reset()
    {
        plan_fee = plan_count = 0;
        ClearRound();
    }

    public override void Init(JsonTable table)
    {
        DataTool.Parse(table, "level", ref level);
        DataTool.Parse(table, "pub_id", ref pub_id);
        DataTool.Parse(table, "plan_fee", ref plan_fee);
        DataTool.Parse(table, "plan_count", ref plan_count);
        DataTool.Parse(table, "sign_count", ref sign_count);
        DataTool.Parse(table, "min_score", ref min_score);
        DataTool.Parse(table, "max_score", ref max_score);
        DataTool.Parse(table, "students", Students);
    }

    /// <summary>0 until the first plan is set.</summary>
    protected override bool NamesKnownRows => level == 0 || Tables.CollegeLevels.ContainsKey(level);

    public override JsonTable Pack() => new()
    {
        ["level"] = level,
        ["pub_id"] = pub_id,
        ["plan_fee"] = plan_fee,
        ["plan_count"] = plan_count,
        ["sign_count"] = sign_count,
        ["min_score"] = min_score,
        ["max_score"] = max_score,
        ["students"] = DataTool.Encode(Students),
    };

    /// <summary>The applicants a plan with this tuition would attract.</summary>
    public int Expect(int fee)
    {
        level = Colg.Attr.Level.Value;
        var bargain = fee == 0 ? ConfManager.GetConstInt("MaxSignMulti") : (float)Colg.Item.GetFee(Kind) / fee;

        // Ten-thousandths; an effect code plus 10000 is its ratio code.
        var ratio = Colg.TotalEffect((EffectType)(Tables.StudentKinds[Kind].sign_key + 10000));
        ratio += Tables.EnrollSchfees.FindBand(bargain, band => (band.ratio_dw, band.ratio_up))?.sign_ratio ?? 0;
        ratio += Root.ImpactCalc()?.sign_ratio ?? 0;
        ratio += Root.ReputeCalc()?.sign_ratio ?? 0;
        ratio += Root.SfeelCalc()?.sign_ratio ?? 0;
        return Math.Max(0, (int)((ratio / 10000 + 1) * Tables.CollegeLevels[level].GetSign(Kind)));
    }

    public void SetPlan(int count, int fee)
    {
        plan_fee = fee;
        plan_count = count;
        sign_count = Expect(fee);
        Save();
    }

    /// <summary>Multiplies the applicants by the effect of a publicity campaign.</summary>
    public void SetPub(int id, float effect)
    {
        pub_id = id;
        sign_count = (int)(sign_count * effect);
        Save();
    }

    /// <summary>Clears the year's figures. The places and tuition stay as next year's starting point.</summary>
    public void EndWork()
    {
        ClearRound();
        Save();
    }

    /// <summary>Draws the admitted students' average starting pressure.</summary>
    public float RandPress() => DrawAverage(row => row.init_press);

    /// <summary>Draws the admitted students' average starting motivation.</summary>
    public float RandPower() => DrawAverage(row => row.init_power);

    private float DrawAverage(Func<StudentLevel, IReadOnlyList<int>> rangeOf)
    {
        var sum = 0;
        foreach (var (studentLevel, students) in Students)
        {
            var range = rangeOf(Tables.StudentLevels[studentLevel]);
            for (var i = 0; i < students; i++)
            {
                sum += CommonTool.Random(range[0], range[1]);
            }
        }

        return RealCount == 0 ? 0 : (float)sum / RealCount;
    }

    private void ClearRound()
    {
        level = pub_id = sign_count = min_score = max_score = 0;
        Students.Clear();
    }
}
