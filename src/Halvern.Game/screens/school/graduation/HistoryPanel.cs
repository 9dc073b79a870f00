/*
 * Shows one college's past graduates by degree. InitData reveals the view and starts on the
 * bachelor tab; each tab goes through Choose to InitUI, which looks back over the recent school
 * years and refills the table. The college id is kept in a field, because the tabs pass only a
 * degree.
 */
namespace Halvern;

/// <summary>The cohorts that one college has graduated in recent years, newest first.</summary>
public sealed partial class HistoryPanel : Component
{
    private int dicSchoolID;

    public StudentType dicType { get; private set; }

    /// <summary>Shows the view for a college, on its bachelors.</summary>
    public void InitData(int nSchoolID)
    {
        Active = true;
        dicSchoolID = nSchoolID;
        bkBtn();
    }

    public void bkBtn() => Choose(StudentType.本科);

    public void yjsBtn() => Choose(StudentType.研究生);

    public void bsBtn() => Choose(StudentType.博士);

    public void InitUI(int studentType, int nSchoolID)
    {
        (dicType, dicSchoolID) = ((StudentType)studentType, nSchoolID);
        SchoolData school = StageManager.Instance.School;
        CollegeData college = school.CollegeMgr.Datas[nSchoolID];
        collegeName.Text = college.Item.name;
        Degrees.Entitle(title, studentType, "graduationDesc1", "graduationDesc2", "graduationDesc3");
        // The years so far cap the limit, and Max guards against a negative count, on which
        // Enumerable.Range throws.
        int years = Math.Max(0, Math.Min(school.Syear, ConfManager.GetConstInt("HistoryWatchLimit")));
        // In year 3 with a limit of 5 this asks for years 3, 2 and 1; missing cohorts and those
        // with a Depart of 0 are dropped.
        IEnumerable<StudentData> graduated = Enumerable.Range(0, years)
            .Select(back => college.StudentMgr.GetData(studentType, school.Syear - back))
            .OfType<StudentData>()
            .Where(cohort => cohort.Depart > 0);
        itemParent.Fill(graduated, (row, cohort) =>
        {
            row.NameAs("HistoryYear", Texts.Format("HistoryNthYear", cohort.Grade));
            row.ShowOutcome(cohort);
        });
        if (itemParent.Shown.Count == 0)
        {
            Tell.Toast("TipsDesc6");
        }
    }

    public void XQBtn(itemBtn btn) => xqPanel.Show(btn.Data<StudentData>());

    public void SJBtn(itemBtn btn) => UIManage.nInstace.ShowStudentDataPanel(true, btn.Data<StudentData>());

    public void CloseXQPanel() => xqPanel.Active = false;

    public void CloseSelf() => Active = false;

    private void Choose(StudentType type)
    {
        InitUI((int)type, dicSchoolID);
        // Shifts the degree value to a tab index that starts at 0, so 1 selects the first tab.
        tabs.Select((int)type - 1);
    }
}
