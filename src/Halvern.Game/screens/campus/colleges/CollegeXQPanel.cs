/*
 * Fills the overview of founded colleges and passes a click on a row to CollegeBtns, which reads
 * the college's Ident from the button.
 */
namespace Halvern;

/// <summary>Lists the founded colleges with their figures, and leads to each one's screen.</summary>
public sealed partial class CollegeXQPanel : FormControl
{
    public void InitUI()
    {
        // Copied into an array because the length, the rows and the upkeep sum each go through it.
        CollegeData[] colleges = [.. FoundedColleges.InCollegeTableOrder()];
        itemParent.Columns = colleges.Length > 1 ? 2 : 1;
        itemParent.Fill(colleges, (row, college) =>
        {
            row.Show(college);
            row.XQBtn.InitBtn(XQClick, college.Ident);
        });
        // Founded colleges against sites, such as 3/8.
        sitesUsed.Value = $"{colleges.Length}/{CollegeBtns.nInstace.Sites.Count}";
        students.Value = Texts.Amount(School.CollegeMgr.GetStuCount());
        teachers.Value = Texts.Number(School.CollegeMgr.GetTchCount());
        UpkeepText.Value = Texts.Amount(colleges.Sum(college => college.KeepCost()));
    }

    public void XQClick(itemBtn btn) => CollegeBtns.nInstace.ShowCollegeXQ(btn);
}
