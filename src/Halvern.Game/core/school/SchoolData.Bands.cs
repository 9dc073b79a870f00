namespace Halvern.Data;

// The table row that goes with a value: the first whose band holds it, or else the table's first.
public sealed partial class SchoolData
{
    public SchoolCalc1? ImpactCalc() => Band(Tables.SchoolCalc1s, Attr.Impact.Intv, row => (row.impact_dw, row.impact_up));

    public SchoolCalc2? ReputeCalc() => Band(Tables.SchoolCalc2s, Attr.Repute.Intv, row => (row.repute_dw, row.repute_up));

    public SchoolCalc3? CfeelCalc() => Band(Tables.SchoolCalc3s, Attr.Cfeel.Intv, row => (row.cfeel_dw, row.cfeel_up));

    public StudentFeel? SfeelCalc() => Band(Tables.StudentFeels, CollegeMgr.GetStudentFeel(), row => (row.feel_dw, row.feel_up));

    public StudentCalc1? PressConf(int value) => Band(Tables.StudentCalc1s, value, row => (row.point_dw, row.point_up));

    public StudentCalc2? PowerConf(int value) => Band(Tables.StudentCalc2s, value, row => (row.point_dw, row.point_up));

    public DepartCalc3? QualtConf(int value) => Band(Tables.DepartCalc3s, value, row => (row.qualt_dw, row.qualt_up));

    /// <summary>Unlike the others, null when no band holds the value.</summary>
    public DepartCalc2? StudyConf(int level, int value) =>
        Tables.DepartCalc2s.TryGetValue(level, out var rows)
            ? rows.Find(row => row.study_dw <= value && value <= row.study_up)
            : null;

    private static T? Band<T>(List<T> rows, int value, Func<T, (int Low, int High)> bounds)
        where T : class =>
        rows.Find(row => bounds(row).Low <= value && value <= bounds(row).High) ?? rows.FirstOrDefault();
}
