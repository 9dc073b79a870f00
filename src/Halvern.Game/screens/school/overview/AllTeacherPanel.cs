/*
 * Shows the school's teacher count and wage bill in two tiles, and below them a table with one row
 * for each configured teacher level. InitUI reads the totals itself and hands the college manager
 * to the rows, which look up their own level's figures.
 */
namespace Halvern;

/// <summary>The overview's page of teachers: numbers and wages by level.</summary>
public sealed class AllTeacherPanel : FormControl
{
    private readonly FigureTile allText = new("users", "TotalDesc") { Name = "allText" };
    private readonly FigureTile wagesText = new("coins", "TotalWageDesc", Tone.Accent) { Name = "wagesText" };
    private readonly Table<TeacherShareRow> itemParent = new(() => new TeacherShareRow());

    public void InitUI()
    {
        CollegeMgr colleges = School.CollegeMgr;
        allText.Value = Texts.Amount(colleges.GetTchCount());
        wagesText.Value = Texts.Amount(colleges.GetTchWage());
        itemParent.Fill(ConfManager.Instance.TeacherLevels.Values, (row, level) => row.Show(colleges, level));
    }

    protected override Node Layout() =>
        new Column(Kit.Columns(allText, wagesText), itemParent, Kit.Note(Texts.Show("OverviewTeachersNote")));
}
