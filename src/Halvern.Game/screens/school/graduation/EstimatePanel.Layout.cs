/*
 * Builds the forecast window, a list of colleges, and over it a hidden dialog in which three
 * degree tabs lead to a table of grades.
 */
namespace Halvern;

public sealed partial class EstimatePanel
{
    private readonly ItemList<EstimateCollegeRow> itemParent = new(() => new EstimateCollegeRow(), "TallyEmpty") { Gap = 12 };
    private readonly Label title = Kit.Title();
    private readonly Badge collegeName = new();
    /// <summary>
    /// Its rows get no handler for further-study schools, because ShowForecast hides that button.
    /// </summary>
    private readonly Table<GraduateRow> xqListParent;
    private readonly TabBar tabs;
    private readonly WindowFrame xqListPanel;

    public EstimatePanel()
    {
        // Room for the longest course, so that the dialog keeps its size from tab to tab.
        xqListParent = new(() => new GraduateRow(null, SJBtn), "EstimateEmpty") { MinHeight = 384 };
        // The tab callbacks are instance methods, so this cannot move to a field initializer.
        tabs = Degrees.Tabs(bkBtn, yjsBtn, bsBtn);
        // One table serves the three degrees; InitXQ refills it at each change of tab.
        tabs.Pages.Add(xqListParent);
        xqListPanel = new WindowFrame(title, WindowSize.Medium, CloseXQListPanel)
        {
            Name = "xqListPanel",
            Active = false,
            Header = [collegeName],
            Tabs = tabs,
            Footer = [Kit.Note(Texts.Show("EstimateNote")).Grows()],
        };
    }

    protected override Node Layout() => new WindowFrame(Texts.Show("EstimateTitle"), WindowSize.Large, Close)
    {
        Body =
        [
            new Row(new Picture("events/term", 120), Kit.Paragraph(Texts.Show("EstimateStory")).Grows()) { Gap = 32 },
            itemParent,
        ],
        Footer = [Kit.Primary("DialogOk", Close).Named("okBtn")],
        Children = [xqListPanel],
    };
}
