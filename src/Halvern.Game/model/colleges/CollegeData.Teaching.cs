namespace Halvern.Data;

// Teaching capacity, scholarships, and who may come and go.
public sealed partial class CollegeData
{
    public override void MonthHandle()
    {
        if (Root.Attr.InTerm && !TeacherEnough())
        {
            Root.DoSchoolNotify(Describe("TeacherNotEnough"));
        }
    }

    /// <summary>False when some cohort is larger than the staff can teach.</summary>
    public bool TeacherEnough() => Tables.StudentKinds.Keys.All(kind => TeacherEnough(kind).Count == 0);

    /// <summary>The grades of a kind whose cohort is larger than the staff can teach.</summary>
    public List<int> TeacherEnough(int kind)
    {
        var capacity = TeacherMgr.MaxTeach(kind);
        return [.. Tables.StudentGrades[kind].Keys.Where(grade => StudentMgr.GetDataEx(kind, grade)?.GetCount() > capacity)];
    }

    /// <summary>The motivation every cohort gains when <paramref name="count"/> students get that scholarship.</summary>
    public float CalcStbonus(int level, int count) =>
        FindStbonus(level, count) is { } bonus ? (float)((long)count * bonus.power) / StudentMgr.GetCount() : 0;

    /// <summary>Pays <paramref name="count"/> scholarships of <paramref name="level"/> money each.</summary>
    public void GiveStbonus(int level, int count)
    {
        if (FindStbonus(level, count) is null)
        {
            return;
        }

        Root.Attr.Money.Change(-(long)level * count);
        var gain = CalcStbonus(level, count);
        foreach (var cohort in StudentMgr.Studying())
        {
            cohort.Attr.Power += gain;
        }
    }

    public bool CanEnroll(int kind) =>
        Build.State == BuildState.Normal && Tables.CollegeLevels[Attr.Level.Value].GetFlag(kind) > 0;

    public bool CanDepart(int kind) => StudentMgr.GetDepart(kind) is not null;

    /// <summary>Retires the named teachers who have reached the retirement age, and returns them.</summary>
    public List<TeacherNpc> HandleRet()
    {
        var age = ConfManager.GetConstInt("TeacherRetAge");
        var retired = TeacherMgr.Npcs.Datas.Values.Where(npc => npc.Age >= age).ToList();
        foreach (var npc in retired)
        {
            TeacherMgr.GetProj(npc)?.Pause(ProjectPause.NoTeacher);
        }

        if (retired.Count > 0)
        {
            TeacherMgr.Npcs.RemoveNpcs(retired);
        }

        return retired;
    }

    private StbonusLevel? FindStbonus(int level, int count) =>
        count == 0 ? null : Tables.StbonusLevels[Attr.Level.Value].GetValueOrDefault(level);
}
