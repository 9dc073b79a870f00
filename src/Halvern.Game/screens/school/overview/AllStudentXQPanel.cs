/*
 * Shows the students of one degree at a time, with a card for each of its grades and the degree's
 * total above them. The three tab handlers and InitUI lead to Choose, which remembers the degree,
 * marks its tab and refills the cards.
 */
namespace Halvern;

/// <summary>The overview's page of students: each grade of the chosen degree.</summary>
public sealed class AllStudentXQPanel : FormControl
{
    private readonly Reading allText = new("TotalDesc") { Name = "allText" };
    private readonly Rows<GradeCard> grades = new(() => new GradeCard());
    private readonly TabBar tabs;
    /// <summary>
    /// Kept between calls of InitUI, so opening the page again returns to the degree last chosen.
    /// </summary>
    private StudentType shown = StudentType.本科;

    public AllStudentXQPanel() => tabs = Degrees.Tabs(BKClick, YJSClick, BSClick, nested: true);

    public void InitUI() => Choose(shown);

    public void BKClick() => Choose(StudentType.本科);

    public void YJSClick() => Choose(StudentType.研究生);

    public void BSClick() => Choose(StudentType.博士);

    protected override Node Layout() => new Column(
        new Row(tabs, Kit.Spacer(), Kit.Strong(Texts.Show("schoolDesc1")).Named("title"), allText),
        Kit.Scroll(grades),
        Kit.Note(Texts.Show("OverviewStudentsNote")));

    private void Choose(StudentType degree)
    {
        shown = degree;
        int type = (int)degree;
        OrderedDictionary<int, StudentGrade> course = ConfManager.Instance.StudentGrades[type];
        // Tabs count from zero and degree numbers from one, so degree 1 marks tab 0.
        tabs.Select(type - 1);
        allText.Value = Texts.Amount(School.CollegeMgr.GetStuCount(type));
        // One column for each grade puts the cards of a degree side by side in a single row.
        grades.Columns = course.Count;
        grades.Fill(course.Values, (card, grade) => card.Show(School.CollegeMgr, type, grade));
    }
}
