/*
 * Forecasts how the current cohorts would fare on graduation. InitUI lists the colleges and
 * empties the stored draws; opening a college goes through InitData to the bachelor tab, and each
 * tab calls Choose and then InitXQ. The first InitXQ for a college draws forecasts for all its
 * degrees, so switching tabs or reopening the dialog shows the same figures. The next InitUI
 * discards them.
 */
namespace Halvern;

/// <summary>The end-of-term forecast: how each grade of each college would fare if it graduated today.</summary>
public sealed partial class EstimatePanel : FormControl
{
    // College id to degree to grade. A forecast is a random draw, so it is kept while the window stays open.
    private readonly Dictionary<int, Dictionary<int, Dictionary<int, EstimateJud>>> showRate = [];
    private int dicSchoolID;

    public StudentType dicType { get; private set; }

    public void InitUI()
    {
        List<CollegeData> colleges =
            [.. FoundedColleges.InCollegeTableOrder().Where(college => college.Build.State == BuildState.Normal)];
        itemParent.Columns = colleges.Count > 1 ? 2 : 1;
        itemParent.Fill(colleges, (row, college) =>
        {
            row.Show(college);
            row.xqBtn.InitBtn(XQClick, college.Ident);
        });
        showRate.Clear();
    }

    public void XQClick(itemBtn btn) => InitData(btn.Data<int>());

    public void InitData(int nSchoolID)
    {
        dicSchoolID = nSchoolID;
        bkBtn();
    }

    public void bkBtn() => Choose(StudentType.本科);

    public void yjsBtn() => Choose(StudentType.研究生);

    public void bsBtn() => Choose(StudentType.博士);

    public void InitXQ(int studentType, int nSchoolID)
    {
        (dicType, dicSchoolID) = ((StudentType)studentType, nSchoolID);
        CollegeData college = School.CollegeMgr.Datas[nSchoolID];
        // One test covers every degree, because they are all drawn together; a redraw here would
        // change the random figures at each tab click.
        if (!showRate.ContainsKey(nSchoolID))
        {
            foreach (StudentType type in Enum.GetValues<StudentType>())
            {
                InitRate(college, (int)type);
            }
        }

        collegeName.Text = college.Item.name;
        Degrees.Entitle(title, studentType, "graduationDesc13", "graduationDesc14", "graduationDesc15");
        xqListParent.Fill(Cohorts(college, studentType), (row, entry) =>
        {
            row.NameAs("EstimateGrade", entry.Grade.name);
            // The lookup relies on the draws having gone through the same Cohorts filter; a cohort
            // that appeared since then would have no entry.
            row.ShowForecast(entry.Cohort, showRate[nSchoolID][studentType][entry.Grade.grade]);
        });
        // An empty degree does not open the dialog, but one already open stays open on the empty
        // table.
        if (xqListParent.Shown.Count > 0)
        {
            xqListPanel.Active = true;
        }
        else
        {
            Tell.Toast("TipsDesc6");
        }
    }

    public void InitRate(CollegeData college, int studentType)
    {
        // Creates the college's inner dictionary, which the indexer on the next line needs, and
        // keeps an existing one.
        showRate.TryAdd(college.Ident, []);
        showRate[college.Ident][studentType] =
            Cohorts(college, studentType).ToDictionary(entry => entry.Grade.grade, entry => EstimateJud.Draw(entry.Cohort));
    }

    public void SJBtn(itemBtn btn) => UIManage.nInstace.ShowStudentDataPanel(true, btn.Data<StudentData>());

    public void CloseXQListPanel() => xqListPanel.Active = false;

    private static IEnumerable<(StudentGrade Grade, StudentData Cohort)> Cohorts(CollegeData college, int type)
    {
        foreach (StudentGrade grade in ConfManager.Instance.StudentGrades[type].Values)
        {
            // Grades without a cohort are skipped, so they get neither a row nor a draw.
            if (college.StudentMgr.GetDataEx(type, grade.grade) is { } cohort)
            {
                yield return (grade, cohort);
            }
        }
    }

    private void Choose(StudentType type)
    {
        InitXQ((int)type, dicSchoolID);
        tabs.Select((int)type - 1);
    }
}
