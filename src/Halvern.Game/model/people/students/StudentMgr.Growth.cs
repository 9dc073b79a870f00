namespace Halvern.Data;

// The daily growth of the cohorts, and the promotions and demotions it leads to.
public sealed partial class StudentMgr
{
    public override void DayHandle()
    {
        if (!Root.Attr.InTerm)
        {
            return;
        }

        var feel = CalcFeel();
        var press = CalcPress();
        var power = CalcPower();
        CalcStudy(out var study, out var studyRatio);
        CalcQualt(out var qualt, out var qualtRatio);
        foreach (var kind in Tables.StudentKinds.Keys)
        {
            var capacity = Colg.TeacherMgr.MaxTeach(kind);
            foreach (var cohort in Studying(kind))
            {
                var studyGrow = study + study / 10000 * (studyRatio + cohort.GetStudyR(capacity));
                var qualtGrow = qualt + qualt / 10000 * (qualtRatio + cohort.GetQualtR());
                cohort.Attr.Add(feel, press, power, studyGrow, qualtGrow);
            }
        }
    }

    public float CalcFeel() =>
        Colg.RaisedEffect(EffectType.StudentFeel, EffectType.StudentFeelR) - Root.LevelConf.sfeel_balance;

    public float CalcPress() =>
        Colg.RaisedEffect(EffectType.StudentPress, EffectType.StudentPressR) - ConfManager.GetConstInt("StuPressBalance");

    public float CalcPower() => Colg.RaisedEffect(EffectType.StudentPower, EffectType.StudentPowerR);

    public void CalcStudy(out float value, out float ratio)
    {
        value = Colg.TotalEffect(EffectType.StudentStudy);
        ratio = Colg.TotalEffect(EffectType.StudentStudyR);
    }

    public void CalcQualt(out float value, out float ratio)
    {
        value = Colg.TotalEffect(EffectType.StudentQualt);
        ratio = Colg.TotalEffect(EffectType.StudentQualtR);
    }

    /// <summary>Promotes in every current cohort; returns student kind to number promoted.</summary>
    public OrderedDictionary<int, int> CalcGrow() => MoveAll(CalcGrow);

    /// <summary>Demotes in every current cohort; returns student kind to number demoted.</summary>
    public OrderedDictionary<int, int> CalcDown() => MoveAll(CalcDown);

    public int CalcGrow(StudentData data) => Move(data, ReachedUpLimit, data.Upgrade);

    public int CalcDown(StudentData data) => Move(data, ReachedDownLimit, data.Dwgrade);

    /// <summary>The points one promotion costs, or null when the level cannot promote or has too few.</summary>
    private static float? ReachedUpLimit(StudentLevel row, float points) =>
        row.up_next > 0 && points >= row.up_limit ? row.up_limit : null;

    /// <summary>The same for a demotion, whose limit is negative.</summary>
    private static float? ReachedDownLimit(StudentLevel row, float points) =>
        row.dw_next > 0 && points <= row.dw_limit ? row.dw_limit : null;

    /// <summary>Spends each level's points, one reached limit for each student moved; returns how many moved.</summary>
    private static int Move(
        StudentData cohort, Func<StudentLevel, float, float?> reachedLimit, Action<OrderedDictionary<int, int>> apply)
    {
        var moves = new OrderedDictionary<int, int>();
        foreach (var (level, students) in cohort.Levels)
        {
            var points = cohort.Attr.GetGrow(level);
            if (students >= 1 && reachedLimit(Tables.StudentLevels[level], points) is { } limit)
            {
                moves[level] = Math.Min((int)(points / limit), students);
                cohort.Attr.ChgGrow(level, -limit * moves[level]);
            }
        }

        var total = moves.Values.Sum();
        if (total > 0)
        {
            apply(moves);
        }

        return total;
    }

    private OrderedDictionary<int, int> MoveAll(Func<StudentData, int> move)
    {
        var moved = new OrderedDictionary<int, int>();
        foreach (var kind in Tables.StudentKinds.Keys)
        {
            var total = Studying(kind).Sum(move);
            if (total > 0)
            {
                moved[kind] = total;
            }
        }

        return moved;
    }
}
