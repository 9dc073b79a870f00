namespace Halvern.Data;

// The steps of the academic year, each carried to every college.
public sealed partial class CollegeMgr
{
    public bool TeacherEnough() => Datas.Values.All(college => college.TeacherEnough());

    public bool CanEnroll(int kind) => Datas.Values.Any(college => college.CanEnroll(kind));

    public List<CollegeData> EnrollList(int kind) => [.. Datas.Values.Where(college => college.CanEnroll(kind))];

    public int GetEnrollPlan(int kind) => Datas.Values.Sum(college => college.EnrollMgr.GetPlan(kind));

    public int GetEnrollSign(int kind) => Datas.Values.Sum(college => college.EnrollMgr.GetSign(kind));

    public int GetEnrollReal(int kind) => Datas.Values.Sum(college => college.EnrollMgr.GetReal(kind));

    /// <summary>Multiplies every college's applicants by the effect of publicity campaign <paramref name="id"/>.</summary>
    public void EnrollPub(int kind, int id, float effect)
    {
        foreach (var college in Datas.Values)
        {
            college.EnrollMgr.GetData(kind)?.SetPub(id, effect);
        }
    }

    /// <summary>Runs the admission draw.</summary>
    public void StudentAdm(int kind)
    {
        foreach (var college in Datas.Values)
        {
            college.EnrollMgr.GetData(kind)?.AdmWork();
        }
    }

    /// <summary>Turns the admitted students into cohorts. The caller announces the new head count.</summary>
    public void StudentReg()
    {
        foreach (var college in Datas.Values)
        {
            college.EnrollMgr.RegWork();
        }
    }

    public bool CanDepart(int kind) => Datas.Values.Any(college => college.CanDepart(kind));

    /// <summary>Graduates the final grade of a kind. The caller announces the new head count.</summary>
    public void Graduate(int kind)
    {
        foreach (var college in Datas.Values)
        {
            college.StudentMgr.Graduate(kind);
        }
    }

    public int GetDepartCount(int kind) => Departing(kind).Sum(cohort => cohort.AllCount);

    /// <summary>Percent of the graduating class with a destination.</summary>
    public float GetDepartNfreeR(int kind) => DepartPercent(kind, cohort => cohort.UpCount + cohort.WorkCount + cohort.OutCount);

    /// <summary>Percent of the graduating class going on to further study.</summary>
    public float GetDepartUpR(int kind) => DepartPercent(kind, cohort => cohort.UpCount);

    /// <summary>Average starting wage of the graduating class.</summary>
    public int GetDepartAWage(int kind)
    {
        var employed = Departing(kind).Sum(cohort => (long)cohort.WorkCount);
        return employed == 0 ? 0 : (int)(Departing(kind).Sum(cohort => (long)cohort.WorkCount * cohort.AvgWage) / employed);
    }

    /// <summary>The school year in which the graduating class entered.</summary>
    public int GetDepartGrade(int kind) => Root.Syear + Tables.StudentGrades[kind][Tables.StudentKinds[kind].grade].year;

    /// <summary>Promotes students; returns college id to (student kind to number promoted).</summary>
    public OrderedDictionary<int, OrderedDictionary<int, int>> StudentGrow() => Gather(college => college.StudentMgr.CalcGrow());

    /// <summary>Demotes students; returns college id to (student kind to number demoted).</summary>
    public OrderedDictionary<int, OrderedDictionary<int, int>> StudentDown() => Gather(college => college.StudentMgr.CalcDown());

    /// <summary>Promotes teachers; returns college id to (former level to number promoted).</summary>
    public OrderedDictionary<int, OrderedDictionary<int, int>> TeacherGrow() => Gather(college => college.TeacherMgr.CalcGrow());

    /// <summary>Retires the named teachers who are old enough; returns them by college id.</summary>
    public OrderedDictionary<int, List<TeacherNpc>> HandleRet()
    {
        var retired = Gather(college => college.HandleRet());
        Root.DoTeacherChange();
        return retired;
    }

    private IEnumerable<StudentData> Departing(int kind) =>
        Datas.Values.Select(college => college.StudentMgr.GetDepart(kind)).OfType<StudentData>();

    private float DepartPercent(int kind, Func<StudentData, int> part)
    {
        var total = GetDepartCount(kind);
        return total == 0 ? 0 : 100f * Departing(kind).Sum(part) / total;
    }

    /// <summary>Runs a step in every college and keeps the results that are not empty.</summary>
    private OrderedDictionary<int, T> Gather<T>(Func<CollegeData, T> step)
        where T : System.Collections.ICollection
    {
        var results = new OrderedDictionary<int, T>();
        foreach (var (id, college) in Datas)
        {
            var result = step(college);
            if (result.Count > 0)
            {
                results[id] = result;
            }
        }

        return results;
    }
}
