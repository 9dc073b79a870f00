namespace Halvern;

/// <summary>A college's student tab: the grades of one degree, and the chosen grade in full.</summary>
public sealed class StudentXQPanel : FormControl
{
    private readonly TabBar degrees = new(nested: true);
    private readonly Label title = Kit.Caption().Named("title");
    private readonly Label allText = Kit.Strong().Named("allText");
    private readonly Rows<GradeButton> grades = new(() => new GradeButton());
    private readonly Notice vacant = new(Tone.Accent);
    private readonly CohortSheet sheet = new();
    private int dicSchoolID;
    private int kind = (int)StudentType.本科;

    public void InitUI(int nSchoolID)
    {
        dicSchoolID = nSchoolID;
        title.Text = $"{ConfManager.Instance.CollegeItems[nSchoolID].name} {Texts.Show("StudentDesc")}";
        ShowDegree(kind);
    }

    public void BKClick() => ShowDegree(1);

    public void YJSClick() => ShowDegree(2);

    public void BSClick() => ShowDegree(3);

    protected override void OnInit() => BKClick();

    protected override Node Layout()
    {
        var kinds = ConfManager.Instance.StudentKinds;
        degrees.Tab("bkBtn", kinds[1].name, null, BKClick)
            .Tab("yjsBtn", kinds[2].name, null, YJSClick)
            .Tab("bsBtn", kinds[3].name, null, BSClick);
        return new Column(new Row(degrees, Kit.Spacer(), vacant, title, allText), grades, sheet);
    }

    private void ShowDegree(int degree)
    {
        kind = degree;
        degrees.Select(kind - 1);
        CollegeData? college = School.CollegeMgr.GetData(dicSchoolID);
        int total = college?.StudentMgr.GetCount(kind) ?? School.CollegeMgr.GetStuCount(kind);
        allText.Text = Texts.Labelled("TotalDesc", total);
        if (college != null)
        {
            vacant.Text = total > 0 ? "" : Texts.Show(college.CanEnroll(kind) ? "StudentsAwaited" : "StudentsNotAllowed");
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
            button.InitBtn(_ => ShowGrade(college, grade.grade));
        });
        sheet.ShowGrade(college.StudentMgr.GetDataEx(kind, chosen), college, kind);
    }
}
