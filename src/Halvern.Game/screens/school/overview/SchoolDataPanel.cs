/*
 * Fills all five pages when the window is set up and then opens the statistics. The tab handlers
 * only switch pages and refresh nothing, so new figures need another InitUI.
 */
namespace Halvern;

/// <summary>The whole school at a glance: its figures, teachers, students, research and electives.</summary>
public sealed partial class SchoolDataPanel : FormControl
{
    public void InitUI()
    {
        allStudentXQPanel.InitUI();
        allTeacherPanel.InitUI();
        allResearchXQPanel.InitUI();
        statisticsPanel.InitUI();
        electivePanel.InitUI();
        TJClick();
    }

    public void TJClick() => tabs.Select(statisticsPanel);

    public void LSClick() => tabs.Select(allTeacherPanel);

    public void XSClick() => tabs.Select(allStudentXQPanel);

    public void KYClick() => tabs.Select(allResearchXQPanel);

    public void XXKClick() => tabs.Select(electivePanel);
}
