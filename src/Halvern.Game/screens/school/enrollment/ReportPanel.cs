/*
 * Shows the registration tally by handing a CollegeTally its colleges, degree names and a counting
 * function, and wraps it in a window.
 */
namespace Halvern;

/// <summary>The registration report: each college's new students, by degree.</summary>
public sealed class ReportPanel : FormControl
{
    private const int FirstGrade = 1;

    private readonly CollegeTally tally = new("user-check");

    public void InitUI()
    {
        tally.Introduce("events/enroll", "ReportStory");
        // Colleges in any build state other than Normal are left out, and only first-grade
        // students count.
        tally.Show(
            [.. School.CollegeMgr.Datas.Values.Where(college => college.Build.State == BuildState.Normal)],
            Degrees.Name,
            (college, kind) => college.StudentMgr.GetCount(kind, FirstGrade));
    }

    protected override Node Layout() => tally.Frame(Kit.Title(Texts.Show("ReportTitle")), Close);
}
