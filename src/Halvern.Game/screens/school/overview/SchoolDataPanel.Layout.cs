/*
 * Puts the five overview pages behind the tabs of one full-size window. Each tab is registered
 * together with its page, which is why the click handlers can select a tab by naming the page.
 */
namespace Halvern;

public sealed partial class SchoolDataPanel
{
    private readonly Label title = Kit.Title(Texts.Show("OverviewTitle"));
    private readonly StatisticsPanel statisticsPanel = new();
    private readonly AllTeacherPanel allTeacherPanel = new();
    private readonly AllStudentXQPanel allStudentXQPanel = new();
    private readonly AllResearchXQPanel allResearchXQPanel = new();
    private readonly ElectivePanel electivePanel = new();
    private readonly TabBar tabs;

    /// <summary>
    /// Built in the constructor because a field initializer cannot refer to the pages or to the
    /// click handlers of the instance.
    /// </summary>
    public SchoolDataPanel() => tabs = new TabBar()
        .Tab("tjBtn", Texts.Show("OverviewStatistics"), statisticsPanel, TJClick)
        .Tab("lsBtn", Texts.Show("OverviewTeachers"), allTeacherPanel, LSClick)
        .Tab("xsBtn", Texts.Show("StudentDesc"), allStudentXQPanel, XSClick)
        .Tab("kyBtn", Texts.Show("OverviewResearch"), allResearchXQPanel, KYClick)
        .Tab("xxBtn", Texts.Show("OverviewElectives"), electivePanel, XXKClick);

    protected override Node Layout() => new WindowFrame(title, WindowSize.Full, Close) { Tabs = tabs };
}
