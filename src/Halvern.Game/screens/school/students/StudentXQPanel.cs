/*
 * Shows a college's students by degree and grade. InitUI or a degree tab leads to ShowDegree,
 * which sets the total and passes on to ShowGrade; that rebuilds the grade buttons and fills the
 * sheet. The fields dicSchoolID and kind hold the current college and degree, while the chosen
 * grade is only passed along.
 */
namespace Halvern;

/// <summary>A college's student tab: the grades of one degree, and the chosen grade in full.</summary>
public sealed class StudentXQPanel : FormControl
{
    private readonly TabBar degrees;
    private readonly Label title = Kit.Strong().Named("title");
    private readonly Reading allText = new("TotalDesc") { Name = "allText" };
    private readonly Rows<GradeButton> grades = new(() => new GradeButton());
    private readonly Notice vacant = new(Tone.Accent);
    private readonly CohortSheet sheet = new();
    private int dicSchoolID;
    private int kind = (int)StudentType.本科;

    public StudentXQPanel() => degrees = Degrees.Tabs(BKClick, YJSClick, BSClick, nested: true);

    public void InitUI(int nSchoolID)
    {
        dicSchoolID = nSchoolID;
        title.Text = $"{ConfManager.Instance.CollegeItems[nSchoolID].name} {Texts.Show("StudentDesc")}";
        // Uses the stored degree, so a refill for another college stays on the same tab.
        ShowDegree(kind);
    }

    public void BKClick() => ShowDegree(1);

    public void YJSClick() => ShowDegree(2);

    public void BSClick() => ShowDegree(3);

    /// <summary>Fills the sheet of one grade, which may have no cohort.</summary>
    public static void SetItem(
        CohortSheet row, StudentData? cohort, IEnumerable<StudentLevel> levels, CollegeData college, int type) =>
        row.ShowGrade(cohort, levels, college, type);

    protected override void OnInit() => BKClick();

    protected override Node Layout() => new Column(new Row(degrees, vacant, Kit.Spacer(), title, allText), grades, sheet);

    private void ShowDegree(int degree)
    {
        kind = degree;
        // Degrees count from 1 and tabs from 0, so degree 3 selects tab 2.
        degrees.Select(kind - 1);
        CollegeData? college = School.CollegeMgr.GetData(dicSchoolID);
        // Without a college the total covers all colleges, and the notice, grades and sheet are
        // left untouched.
        int total = college?.StudentMgr.GetCount(kind) ?? School.CollegeMgr.GetStuCount(kind);
        allText.Value = Texts.Number(total);
        if (college != null)
        {
            vacant.Text = total > 0 ? "" : Texts.Show(college.CanEnroll(kind) ? "StudentsAwaited" : "StudentsNotAllowed");
            // Changing the degree goes back to grade 1.
            ShowGrade(college, 1);
        }
    }

    private void ShowGrade(CollegeData college, int chosen)
    {
        var table = ConfManager.Instance.StudentGrades[kind];
        grades.Columns = table.Count;
        grades.Fill(table.Values, (button, grade) =>
        {
            button.Show(grade, college.StudentMgr.GetCount(kind, grade.grade), grade.grade == chosen);
            // Pressing a grade runs this method again, which moves the disabled mark and refills
            // the sheet.
            button.InitBtn(_ => ShowGrade(college, grade.grade));
        });
        SetItem(sheet, college.StudentMgr.GetDataEx(kind, chosen), ConfManager.Instance.StudentLevels.Values, college, kind);
    }
}
