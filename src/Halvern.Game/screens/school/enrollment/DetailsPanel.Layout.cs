/*
 * Builds the admission window, three totals above a table of colleges, together with a smaller,
 * initially hidden window for one college's levels, which xqClick fills and shows.
 */
namespace Halvern;

public sealed partial class DetailsPanel
{
    private readonly Label title = Kit.Title();
    private readonly FigureTile allPlaces = new("clipboard-list", "EnrollAllPlaces");
    private readonly FigureTile allApplicants = new("users", "entriesDesc");
    private readonly FigureTile allAdmitted = new("user-check", "enrollDesc", Tone.Gain);
    private readonly Table<AdmissionRow> itemParent = new(() => new AdmissionRow(), "EnrollEmpty");
    private readonly Badge xqCollege = new();
    /// <summary>
    /// Refilled for each college that is opened, one line per student level.
    /// </summary>
    private readonly Rows<ShareLine> xqParent = new(() => new ShareLine());
    private readonly WindowFrame xqPanel;

    /// <summary>
    /// Assigned here rather than in a field initializer, which could not refer to the instance
    /// method CloseXQ.
    /// </summary>
    public DetailsPanel() => xqPanel = new WindowFrame(Texts.Show("AdmissionLevels"), WindowSize.Small, CloseXQ)
    {
        Name = "xqPanel",
        Active = false,
        Header = [xqCollege],
        Body = [Kit.Card(xqParent), Kit.Note(Texts.Show("AdmissionLevelsNote"))],
    };

    protected override Node Layout() => new WindowFrame(title, WindowSize.Large, Close)
    {
        Body = [Kit.Columns(allPlaces, allApplicants, allAdmitted), itemParent],
        Footer = [Kit.Note(Texts.Show("AdmissionNote")).Grows(), Kit.Primary("DialogOk", Close).Named("okBtn")],
        Children = [xqPanel],
    };
}
