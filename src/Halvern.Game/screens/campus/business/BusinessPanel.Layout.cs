/*
 * Creates the controls of the business street window and places them: three figure tiles in the
 * banner, the plot cards in four columns, and the price and button for a new plot in the footer.
 * InitUI fills them.
 */
namespace Halvern;

public sealed partial class BusinessPanel
{
    private readonly FigureTile plots = new("store", "BusinessNumber") { Name = "StoreT" };
    private readonly FigureTile profit = new("coins", "ProfitDesc1", Tone.Gain) { Name = "ProfitT" };
    private readonly FigureTile upkeep = new("receipt-text", "mMaintainDesc", Tone.Loss) { Name = "UpkeepText" };
    private readonly ItemList<PlotCard> itemParent = new(() => new PlotCard(), columns: 4) { Gap = 12 };
    private readonly Stat plotPrice = new("SpendDesc1") { Name = "bPriceT" };
    private readonly itemBtn buildBtn;

    /// <summary>
    /// A field initializer cannot refer to the instance method BuildBtn, hence the constructor. The
    /// caption is left to InitUI, which changes it.
    /// </summary>
    public BusinessPanel() => buildBtn = Kit.Primary(click: BuildBtn).Named("buildBtn");

    protected override Node Layout() => new WindowFrame(Texts.Show("StreetTitle"), WindowSize.Full, Close)
    {
        Body =
        [
            FacilityFrame.Banner(FacilityFrame.Building("buildings/street"), "BusinessHelpDesc", plots, profit, upkeep),
            itemParent,
        ],
        Footer = [Kit.Note(Texts.Show("StreetNote")).Grows(), plotPrice, buildBtn],
    }.Fitted();
}
