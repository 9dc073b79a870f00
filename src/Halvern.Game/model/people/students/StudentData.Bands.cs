namespace Halvern.Data;

// What a cohort's attributes mean, read from the band tables.
public sealed partial class StudentData
{
    private StudentCalc1? PressBand => Tables.StudentCalc1s.FindBand((int)Attr.Press, band => (band.point_dw, band.point_up));

    private StudentCalc2? PowerBand => Tables.StudentCalc2s.FindBand((int)Attr.Power, band => (band.point_dw, band.point_up));

    /// <summary>What teaching capacity, pressure and motivation add to the day's study, in ten-thousandths.</summary>
    public float GetStudyR(int teach_count)
    {
        if (count == 0)
        {
            return 0;
        }

        var ratio = (float)teach_count / count;
        var teaching = Tables.StudentGrows.FindBand(ratio, band => (band.ratio_dw, band.ratio_up));
        return (teaching?.study_ratio ?? 0) + (PressBand?.study_ratio ?? 0) + (PowerBand?.study_ratio ?? 0);
    }

    /// <summary>What pressure and motivation add to the day's quality, in ten-thousandths.</summary>
    public float GetQualtR() => (PressBand?.qualt_ratio ?? 0) + (PowerBand?.qualt_ratio ?? 0);

    public DepartCalc3? QualtConf() => Root.QualtConf((int)Attr.Qualt);

    public DepartCalc2? StudyConf(int level) => Root.StudyConf(level, (int)Attr.Study);

    public StudentCalc1? PressConf() => Root.PressConf((int)Attr.Press);

    public StudentCalc2? PowerConf() => Root.PowerConf((int)Attr.Power);
}
