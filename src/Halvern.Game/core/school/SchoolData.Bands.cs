namespace Halvern.Data;

// The table row that goes with a value: the first whose band holds it, or else the table's first.
public sealed partial class SchoolData
{
    public SchoolCalc1? ImpactCalc() =>
        Tables.SchoolCalc1s.FindBandOrFirst(Attr.Impact.Intv, row => (row.impact_dw, row.impact_up));

    public SchoolCalc2? ReputeCalc() =>
        Tables.SchoolCalc2s.FindBandOrFirst(Attr.Repute.Intv, row => (row.repute_dw, row.repute_up));

    public SchoolCalc3? CfeelCalc() =>
        Tables.SchoolCalc3s.FindBandOrFirst(Attr.Cfeel.Intv, row => (row.cfeel_dw, row.cfeel_up));

    public StudentFeel? SfeelCalc() =>
        Tables.StudentFeels.FindBandOrFirst(CollegeMgr.GetStudentFeel(), row => (row.feel_dw, row.feel_up));

    public StudentCalc1? PressConf(int value) =>
        Tables.StudentCalc1s.FindBandOrFirst(value, row => (row.point_dw, row.point_up));

    public StudentCalc2? PowerConf(int value) =>
        Tables.StudentCalc2s.FindBandOrFirst(value, row => (row.point_dw, row.point_up));

    public DepartCalc3? QualtConf(int value) =>
        Tables.DepartCalc3s.FindBandOrFirst(value, row => (row.qualt_dw, row.qualt_up));

    /// <summary>Unlike the others, null when no band holds the value.</summary>
    public DepartCalc2? StudyConf(int level, int value) =>
        Tables.DepartCalc2s.TryGetValue(level, out var rows)
            ? rows.FindBand(value, row => (row.study_dw, row.study_up))
            : null;
}
