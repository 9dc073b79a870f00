namespace Halvern.Data;

/// <summary>A cohort: the students of one kind who entered one college in one school year, counted by level.</summary>
public sealed partial class StudentData : StorageData
{
    private int count;
    private int depart;
    private int study_fee;
    private int up_count;
    private int out_count;
    private int work_count;
    private int min_wage;
    private int max_wage;
    private int avg_wage;

    public StudentData(SchoolData school, string key, CollegeData colg, int kind, int grade)
        : base(school, key)
    {
        Colg = colg;
        Attr = new StudentAttr(school, key + "_attr", this);
        Kind = kind;
        Grade = grade;
    }

    public CollegeData Colg { get; }

    public StudentAttr Attr { get; }

    public int Kind { get; }

    /// <summary>The school year in which the cohort entered.</summary>
    public int Grade { get; }

    /// <summary>The cohort's size, also after it has graduated.</summary>
    public int AllCount => count;

    /// <summary>1 once the cohort has graduated.</summary>
    public int Depart => depart;

    public int StudyFee => study_fee;

    /// <summary>Graduates who went on to further study.</summary>
    public int UpCount => up_count;

    /// <summary>Graduates who went abroad. No rule sends any yet.</summary>
    public int OutCount => out_count;

    public int WorkCount => work_count;

    public int MinWage => min_wage;

    public int MaxWage => max_wage;

    public int AvgWage => avg_wage;

    /// <summary>Student level to number of students, in the order the levels first appeared.</summary>
    public OrderedDictionary<int, int> Levels { get; } = [];

    /// <summary>Level of the school chosen for further study to number of graduates.</summary>
    public OrderedDictionary<int, int> UpInfos { get; } = [];

    public override void Reset()
    {
        count = depart = study_fee = 0;
        up_count = out_count = work_count = 0;
        min_wage = max_wage = avg_wage = 0;
        Levels.Clear();
        UpInfos.Clear();
    }

    public override void Load()
    {
        base.Load();
        Attr.Init();
    }

    public override void Create()
    {
        base.Create();
        Attr.Init();
    }

    public override void Init(JsonTable table)
    {
        DataTool.Parse(table, "depart", ref depart);
        DataTool.Parse(table, "study_fee", ref study_fee);
        DataTool.Parse(table, "up_count", ref up_count);
        DataTool.Parse(table, "out_count", ref out_count);
        DataTool.Parse(table, "work_count", ref work_count);
        DataTool.Parse(table, "min_wage", ref min_wage);
        DataTool.Parse(table, "max_wage", ref max_wage);
        DataTool.Parse(table, "avg_wage", ref avg_wage);
        DataTool.Parse(table, "levels", Levels);
        DataTool.Parse(table, "up_infos", UpInfos);
        CalcCount();
    }

    public override JsonTable Pack() => new()
    {
        ["depart"] = depart,
        ["study_fee"] = study_fee,
        ["up_count"] = up_count,
        ["out_count"] = out_count,
        ["work_count"] = work_count,
        ["min_wage"] = min_wage,
        ["max_wage"] = max_wage,
        ["avg_wage"] = avg_wage,
        ["levels"] = DataTool.Encode(Levels),
        ["up_infos"] = DataTool.Encode(UpInfos),
    };

    /// <summary>The students still at the college: 0 after graduation.</summary>
    public int GetCount() => depart > 0 ? 0 : count;

    public int GetCount(int level) => depart > 0 ? 0 : Levels.GetValueOrDefault(level);

    public bool ExistStu() => Levels.Count > 0;

    public void CalcCount() => count = Levels.Values.Sum();

    /// <summary>Takes in the admitted students and fixes their tuition.</summary>
    public void SetInfos(IEnumerable<KeyValuePair<int, int>> levels, int fee)
    {
        foreach (var (level, students) in levels.Where(entry => entry.Value > 0))
        {
            Levels[level] = students;
        }

        study_fee = fee;
        CalcCount();
        Save();
    }

    public void AddValue(EffectType type, float value)
    {
        switch (type)
        {
            case EffectType.StudentFeel:
                Attr.Feel += value;
                break;
            case EffectType.StudentStudy:
                Attr.Study += value;
                break;
            case EffectType.StudentQualt:
                Attr.Qualt += value;
                break;
            case EffectType.StudentPress:
                Attr.Press += value;
                break;
            case EffectType.StudentPower:
                Attr.Power += value;
                break;
        }
    }

    /// <summary>Removes students from the last level that has that many; false when none has.</summary>
    public bool ReduceCount(int count)
    {
        if (Levels.LastHolding(count) is not { } level)
        {
            return false;
        }

        Levels[level] -= count;
        CalcCount();
        Save();
        return true;
    }

    /// <summary>Moves the given number of students from each level to the one above.</summary>
    public void Upgrade(OrderedDictionary<int, int> levels) => Shift(levels, 1);

    /// <summary>Moves the given number of students from each level to the one below.</summary>
    public void Dwgrade(OrderedDictionary<int, int> levels) => Shift(levels, -1);

    private void Shift(OrderedDictionary<int, int> moves, int step)
    {
        foreach (var (level, students) in moves)
        {
            Levels[level] -= students;
            Levels.Increase(level + step, students);
        }

        Save();
    }
}
