/*
 * Builds the graduation window, four totals above a table of colleges, with the hidden
 * further-study dialog as an overlay child.
 */
namespace Halvern;

public sealed partial class GraduationPanel
{
    /// <summary>
    /// This general title stays until InitUI finds graduates and names the degree.
    /// </summary>
    private readonly Label title = Kit.Title(Texts.Show("GraduationTitle"));
    private readonly FigureTile graduates = new("graduation-cap", "graduationDesc4");
    private readonly FigureTile placed = new("briefcase", "graduationDesc7", Tone.Gain);
    private readonly FigureTile wage = new("coins", "graduationDesc8", Tone.Accent);
    /// <summary>
    /// Hidden by InitUI for doctoral graduates.
    /// </summary>
    private readonly FigureTile further = new("book-open", "EnrollmentRateDesc");
    private readonly FurtherStudyView xqPanel;
    private readonly Table<GraduateRow> itemParent;

    public GraduationPanel()
    {
        // Constructed here because the callbacks are instance methods, which a field initializer
        // could not use.
        xqPanel = new(CloseXQPanel);
        itemParent = new(() => new GraduateRow(XQBtn, SJBtn), "GraduationEmpty") { EmptyArt = "events/graduate" };
    }

    protected override Node Layout() => new WindowFrame(title, WindowSize.Full, Close)
    {
        Header = [Kit.Caption(Texts.Show("GraduationMotto"))],
        Body = [Kit.Columns(graduates, placed, wage, further), itemParent],
        Footer = [Kit.Note(Texts.Show("GraduationNote")).Grows(), Kit.Primary("GraduationDone", Close).Named("okBtn")],
        Children = [xqPanel],
    }.Fitted();
}
