/*
 * Builds the history window, one table under three degree tabs, and starts the component hidden
 * until InitData shows it.
 */
namespace Halvern;

public sealed partial class HistoryPanel
{
    private readonly Label title = Kit.Title();
    private readonly Badge collegeName = new();
    private readonly FurtherStudyView xqPanel;
    private readonly Table<GraduateRow> itemParent;
    private readonly TabBar tabs;

    public HistoryPanel()
    {
        Name = nameof(HistoryPanel);
        Active = false;
        xqPanel = new(CloseXQPanel);
        itemParent = new(() => new GraduateRow(XQBtn, SJBtn), "HistoryEmpty") { EmptyArt = "events/graduate" };
        tabs = Degrees.Tabs(bkBtn, yjsBtn, bsBtn);
        // The same table stays under each tab, and InitUI refills it for the chosen degree.
        tabs.Pages.Add(itemParent);
    }

    protected override Node Layout() => new WindowFrame(title, WindowSize.Full, CloseSelf)
    {
        Header = [collegeName],
        Tabs = tabs,
        Footer = [Kit.Note(Texts.Show("GraduationNote")).Grows()],
        Children = [xqPanel],
    };
}
