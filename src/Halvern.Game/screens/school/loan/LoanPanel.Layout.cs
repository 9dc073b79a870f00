/*
 * Builds the loan window, with the story on top, then the term dropdown, three figure tiles and
 * the confirm button. The constructor ties the dropdown to DropdownChange, so a newly picked term
 * recalculates the repayment tile, while the price and renown tiles stay as InitUI filled them.
 */
namespace Halvern;

public sealed partial class LoanPanel
{
    private readonly FigureTile price = new("banknote", "LoanDesc1", Tone.Accent) { Name = "priceT" };
    private readonly FigureTile repayment = new("calendar-clock", "LoanDesc2") { Name = "backT" };
    private readonly FigureTile renown = new("trending-down", "LoanDesc3", Tone.Loss) { Name = "renownT" };
    private readonly Dropdown terms = new() { Name = "Dropdown" };

    public LoanPanel() => terms.Changed += DropdownChange;

    protected override Node Layout() => new WindowFrame(Texts.Show("LoanTitle"), WindowSize.Medium, Close)
    {
        Body =
        [
            new Row(new Picture("events/money", 160), Kit.Paragraph(Texts.Show("LoanStory")).Grows()) { Gap = 32 },
            new ListRow(Kit.Strong(Texts.Show("LoanDesc")).Grows(), terms),
            Kit.Columns(price, repayment, renown),
        ],
        Footer = [Kit.Note(Texts.Show("LoanNote")).Grows(), Kit.Primary("LoanConfirm", YesBtn).Named("YesBtn")],
    };
}
