namespace Halvern.Data;

// The figures that level-up and event conditions test.
public sealed partial class CollegeData
{
    /// <summary>The value an event condition tests: level, impact or repute.</summary>
    public int CondValue(int type) => (Value1_IDType)type switch
    {
        Value1_IDType.等级 => Attr.Level.Value,
        Value1_IDType.声望 => Attr.Impact.Value,
        Value1_IDType.名声 => Attr.Repute.Value,
        _ => 0,
    };

    /// <summary>The value a level-up condition tests.</summary>
    public int CondValue(CondObject cond)
    {
        // The first argument is the lowest level that counts or, in the conditions on graduates, the student kind.
        var least = cond.lmt_args1;
        var kind = cond.lmt_args1;
        return (CondType)cond.lmt_type switch
        {
            CondType.学院等级 => Attr.Level.Value,
            CondType.学院教师 => Tables.TeacherLevels.Keys.Where(level => level >= least).Sum(level => TeacherMgr.GetCount(level)),
            CondType.学院文章 => Article.Datas.Where(entry => entry.Key >= least).Sum(entry => entry.Value),
            CondType.学院专利 => PatentMgr.Datas.Values.Where(patents => patents.Level >= least).Sum(patents => patents.Count),
            CondType.学院奖项 => Awards.Datas
                .Where(entry => Tables.AwardsItem1s.TryGetValue(entry.Key, out var award) && award.level >= least)
                .Sum(entry => entry.Value),
            CondType.学院设施 => CbuildMgr.Datas.Values.Count(building => building.Level >= least),
            CondType.学院选修 => ElectivMgr.Info.Datas.Count,
            CondType.累计毕业 => Graduates(kind).Sum(cohort => cohort.AllCount),
            CondType.累计升学 => Graduates(kind).Sum(cohort => cohort.UpCount),
            CondType.累计留学 => Graduates(kind).Sum(cohort => cohort.OutCount),
            CondType.学院科研 => ProjectMgr.Finished().Count(project => project.Item.level >= least),
            CondType.学院专业 => SubjectMgr.Datas.Values.Count(subject => subject.State == SubjectState.Opened),
            CondType.平均就业率 => RecentAverage(kind, cond.lmt_args2, cohort => cohort.NfreeRate),
            CondType.平均升学率 => RecentAverage(kind, cond.lmt_args2, cohort => cohort.UpRate),
            CondType.平均平均工资 => RecentAverage(kind, cond.lmt_args2, cohort => cohort.AvgWage),
            CondType.连续就业率 => RecentRun(kind, cohort => cohort.NfreeRate >= cond.lmt_args2),
            CondType.连续升学率 => RecentRun(kind, cohort => cohort.UpRate >= cond.lmt_args2),
            CondType.连续平均工资 => RecentRun(kind, cohort => cohort.AvgWage >= cond.lmt_args2),
            _ => 0,
        };
    }

    /// <summary>The graduated cohorts of a kind; a number that names no kind (0, say) stands for all kinds.</summary>
    private IEnumerable<StudentData> Graduates(int kind) =>
        Tables.StudentKinds.ContainsKey(kind)
            ? StudentMgr.Graduated(kind)
            : Tables.StudentKinds.Keys.SelectMany(StudentMgr.Graduated);

    /// <summary>The average over the last graduating classes, in which a missing class counts as 0.</summary>
    private int RecentAverage(int kind, int classes, Func<StudentData, float> figure)
    {
        if (!StudentMgr.Datas.ContainsKey(kind) || classes < 1)
        {
            return 0;
        }

        var latest = Root.Syear - Tables.StudentKinds[kind].grade;
        var sum = 0f;
        for (var year = latest; year > latest - classes; year--)
        {
            if (StudentMgr.GetData(kind, year) is { Depart: > 0 } cohort)
            {
                sum += figure(cohort);
            }
        }

        return (int)(sum / classes);
    }

    /// <summary>How many graduated classes in a row, newest first, pass a test.</summary>
    private int RecentRun(int kind, Func<StudentData, bool> passes)
    {
        var year = Root.Syear;
        return StudentMgr.Graduated(kind)
            .Where(cohort => cohort.Grade >= 1 && cohort.Grade <= year)
            .OrderByDescending(cohort => cohort.Grade)
            .TakeWhile(passes)
            .Count();
    }
}
