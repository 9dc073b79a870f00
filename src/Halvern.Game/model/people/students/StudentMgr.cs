using System.Globalization;

namespace Halvern.Data;

/// <summary>The student cohorts of one college, past and present, by kind and entry year.</summary>
public sealed partial class StudentMgr(SchoolData school, string key, CollegeData colg) : StorageGroup(school, key)
{
    private int count;

    public CollegeData Colg { get; } = colg;

    /// <summary>Student kind to (entry school year to cohort).</summary>
    public OrderedDictionary<int, OrderedDictionary<int, StudentData>> Datas { get; } = [];

    public override void Reset()
    {
        count = 0;
        Datas.Clear();
    }

    public override void Load()
    {
        var now = Root.Syear;
        foreach (var kind in Tables.StudentKinds.Keys)
        {
            Datas[kind] = [];
            for (var year = 1; year <= now; year++)
            {
                if (Root.StorageMgr.ContainEntity(CohortKey(kind, year)))
                {
                    AddCohort(kind, year);
                }
            }
        }

        CalcCount();
    }

    public override void Create()
    {
    }

    /// <summary>The cohort that entered in school year <paramref name="grade"/>.</summary>
    public StudentData? GetData(int kind, int grade) => Datas.GetValueOrDefault(kind)?.GetValueOrDefault(grade);

    /// <summary>The cohort that is now in <paramref name="grade"/>, counted from 1.</summary>
    public StudentData? GetDataEx(int kind, int grade) => GetData(kind, Root.Syear + Tables.StudentGrades[kind][grade].year);

    /// <summary>The cohort in the kind's last grade.</summary>
    public StudentData? GetDepart(int kind) => GetDataEx(kind, Tables.StudentKinds[kind].grade);

    /// <summary>The cohorts now in a grade of the kind, including one that has just graduated.</summary>
    public IEnumerable<StudentData> InGrades(int kind)
    {
        var year = Root.Syear;
        return Tables.StudentGrades[kind].Values.Select(row => GetData(kind, year + row.year)).OfType<StudentData>();
    }

    /// <summary>The cohorts of a kind that have students and have not graduated.</summary>
    public IEnumerable<StudentData> Studying(int kind) => InGrades(kind).Where(cohort => cohort.Depart <= 0 && cohort.ExistStu());

    public IEnumerable<StudentData> Studying() => Tables.StudentKinds.Keys.SelectMany(kind => Studying(kind));

    public IEnumerable<StudentData> Graduated(int kind) =>
        Datas.GetValueOrDefault(kind)?.Values.Where(cohort => cohort.Depart > 0) ?? [];

    /// <summary>The number of students at the last <see cref="CalcCount"/>.</summary>
    public int GetCount() => count;

    public void CalcCount() => count = Tables.StudentKinds.Keys.Sum(kind => GetCount(kind));

    public int GetCount(int kind) => InGrades(kind).Sum(cohort => cohort.GetCount());

    public int GetCount(int kind, int grade) => GetDataEx(kind, grade)?.GetCount() ?? 0;

    public int GetCount(int kind, int grade, int level) => GetDataEx(kind, grade)?.GetCount(level) ?? 0;

    /// <summary>Students of a kind graduated so far.</summary>
    public int GetDcount(int kind) => Graduated(kind).Sum(cohort => cohort.AllCount);

    public int GetDcount() => Tables.StudentKinds.Keys.Sum(kind => GetDcount(kind));

    /// <summary>A year's tuition from the current students.</summary>
    public long GetFee() =>
        Tables.StudentKinds.Keys.SelectMany(InGrades).Sum(cohort => (long)cohort.StudyFee * cohort.GetCount());

    /// <summary>Creates the cohort that enters in the current school year.</summary>
    public StudentData NewGrade(int kind)
    {
        Datas.TryAdd(kind, []);
        return AddCohort(kind, Root.Syear);
    }

    public void Graduate(int kind) => GetDepart(kind)?.Graduate();

    private string CohortKey(int kind, int year) => string.Create(CultureInfo.InvariantCulture, $"{Key}{kind}_{year}");

    private StudentData AddCohort(int kind, int year)
    {
        var cohort = new StudentData(Root, CohortKey(kind, year), Colg, kind, year);
        Datas[kind][year] = cohort;
        cohort.Init();
        return cohort;
    }
}
