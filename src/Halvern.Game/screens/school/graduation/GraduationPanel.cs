/*
 * Fills the graduation window for one degree, with totals from the college manager and a row per
 * departing cohort, whose buttons open the further-study dialog or the student data panel.
 */
namespace Halvern;

/// <summary>This year's graduates of one degree, college by college.</summary>
public sealed partial class GraduationPanel : FormControl
{
    public StudentType dicType { get; private set; }

    public void InitUI(int studentType)
    {
        dicType = (StudentType)studentType;
        CollegeMgr colleges = School.CollegeMgr;
        // OfType drops the nulls of colleges without a departing cohort, so the row takes its
        // college from the cohort itself.
        itemParent.Fill(
            colleges.Datas.Values.Select(college => college.StudentMgr.GetDepart(studentType)).OfType<StudentData>(),
            (row, cohort) =>
            {
                row.NameAfter(cohort.Colg);
                row.ShowOutcome(cohort);
            });
        // Without graduates the title keeps its previous text.
        if (itemParent.Shown.Count > 0)
        {
            Degrees.Entitle(title, studentType, "graduationDesc1", "graduationDesc2", "graduationDesc3");
        }

        graduates.Value = Texts.Number(colleges.GetDepartCount(studentType));
        placed.Value = GraduateRow.Rate(colleges.GetDepartNfreeR(studentType));
        wage.Value = Texts.Number(colleges.GetDepartAWage(studentType));
        further.Value = GraduateRow.Rate(colleges.GetDepartUpR(studentType));
        // Matches GraduateRow, which hides its own rate for doctoral cohorts.
        further.Active = dicType != StudentType.博士;
    }

    public void XQBtn(itemBtn btn) => xqPanel.Show(btn.Data<StudentData>());

    public void SJBtn(itemBtn btn) => UIManage.nInstace.ShowStudentDataPanel(true, btn.Data<StudentData>());

    public void CloseXQPanel() => xqPanel.Active = false;
}
