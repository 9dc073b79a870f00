/*
 * Fills the admission window for one degree: InitUI loads the colleges and totals, and a row's
 * button then opens the breakdown by level for its college. InitUI must come first, because the
 * click handler reads the degree stored there. Opening another college refills the same smaller
 * window.
 */
namespace Halvern;

/// <summary>The admission results of one degree, college by college.</summary>
public sealed partial class DetailsPanel : FormControl
{
    private StudentType dicType;
    private List<CollegeData> dicCollegeData = [];

    public void InitUI(int studentType)
    {
        dicType = (StudentType)studentType;
        dicCollegeData = School.CollegeMgr.EnrollList(studentType);
        Degrees.Entitle(title, studentType, "enrollDesc1", "enrollDesc2", "enrollDesc3");
        allPlaces.Value = Texts.Number(School.CollegeMgr.GetEnrollPlan(studentType));
        allApplicants.Value = Texts.Number(School.CollegeMgr.GetEnrollSign(studentType));
        allAdmitted.Value = Texts.Number(School.CollegeMgr.GetEnrollReal(studentType));
        itemParent.Fill(dicCollegeData, (row, college) =>
        {
            row.Show(college, college.EnrollMgr.GetData(studentType));
            row.xqBtn.InitBtn(xqClick, college);
        });
    }

    public void xqClick(itemBtn btn)
    {
        CollegeData college = btn.Data<CollegeData>();
        // Without a round the empty dictionary gives every level 0 of 0, which ShareLine draws as
        // an empty bar.
        OrderedDictionary<int, int> admitted = college.EnrollMgr.GetData((int)dicType)?.Students ?? [];
        xqCollege.Text = college.Item.name;
        // Goes through the configured levels, so a level without admissions still gets a line with
        // 0.
        xqParent.Fill(
            ConfManager.Instance.StudentLevels,
            (line, level) => line.Show(level.Value, admitted.GetValueOrDefault(level.Key), admitted.Values.Sum()));
        xqPanel.Active = true;
    }

    public void CloseXQ() => xqPanel.Active = false;
}
