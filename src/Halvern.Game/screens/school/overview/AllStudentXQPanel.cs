namespace Halvern;

/// <summary>The overview's page of students: each grade of the chosen degree.</summary>
public sealed class AllStudentXQPanel : FormControl
{
    private readonly Label allText = Kit.Heading();
    private readonly Rows<GradeCard> grades = new(() => new GradeCard());
    private readonly TabBar tabs;
    private StudentType shown = StudentType.本科;

    public AllStudentXQPanel() => tabs = Degrees.Tabs(BKClick, YJSClick, BSClick);

    public void InitUI() => Choose(shown);

    public void BKClick() => Choose(StudentType.本科);

    public void YJSClick() => Choose(StudentType.研究生);

    public void BSClick() => Choose(StudentType.博士);

    protected override Node Layout() => new Column(
        Kit.Section(
            "book-open",
            Kit.Heading(Texts.Show("schoolDesc1")).Named("title"),
            tabs,
            new Row(Kit.Spacer(), Kit.Text(Texts.Show("TotalDesc")).Inked(Theme.Muted), allText).Named("allText").Wide(260)),
        Kit.Scroll(grades),
        new Notice(Tone.Neutral, key: "OverviewStudentsNote"));

    private void Choose(StudentType degree)
    {
        shown = degree;
        int type = (int)degree;
        OrderedDictionary<int, StudentGrade> course = ConfManager.Instance.StudentGrades[type];
        tabs.Select(type - 1);
        allText.Text = Texts.Amount(School.CollegeMgr.GetStuCount(type));
        grades.Columns = course.Count;
        grades.Fill(course.Values, (card, grade) => card.Show(School.CollegeMgr, type, grade));
    }
}
