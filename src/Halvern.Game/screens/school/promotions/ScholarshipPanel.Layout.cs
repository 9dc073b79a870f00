/*
 * Lays out the scholarship window, with three summary tiles above a list of colleges and the
 * confirm button in the footer. Each row is created with DropdownChange as its tier handler, so
 * picking another amount in any row recalculates the summary.
 */
namespace Halvern;

public sealed partial class ScholarshipPanel
{
    private readonly FigureTile recipients = new("award", "ScholarshipCount");
    private readonly FigureTile allPriceT = new("coins", "priceDesc", Tone.Accent) { Name = "totalT" };
    private readonly FigureTile surplusT = new("wallet", "priceDesc1", Tone.Gain) { Name = "surplusT" };
    private readonly ItemList<ScholarshipRow> itemParent;

    public ScholarshipPanel() => itemParent = new(() => new ScholarshipRow(DropdownChange), "TallyEmpty") { Gap = 12 };

    protected override Node Layout() => new WindowFrame(Texts.Show("ScholarshipTitle"), WindowSize.Full, Close)
    {
        Body = [Kit.Columns(recipients, allPriceT, surplusT), itemParent],
        Footer = [Kit.Note(Texts.Show("ScholarshipNote")).Grows(), Kit.Primary("ScholarshipConfirm", YesBtn).Named("YesBtn")],
    }.Fitted();
}
