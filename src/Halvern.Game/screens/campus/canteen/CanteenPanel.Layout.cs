/*
 * Creates the canteen window: two cards side by side, one around the rate dropdown, the other
 * around the shop count, the rent and a button for the shop list. That list is a second window
 * frame in the body of the first; it starts inactive and is switched by ShowCanteen and
 * CloseCanteen. Both dropdown events lead to DropdownChange, which stores the choice on display.
 */
namespace Halvern;

public sealed partial class CanteenPanel
{
    private readonly FigureTile profit = new("coins", "ProfitDesc1", Tone.Gain) { Name = "profitText" };
    private readonly FigureTile upkeep = new("receipt-text", "mMaintainDesc", Tone.Loss) { Name = "UpkeepText" };
    private readonly Dropdown rates = new() { Name = "Dropdown" };
    private readonly Stat sjT = new("BusinessNumber", Align.Start) { Name = "sjT", Grow = 1 };
    private readonly Stat yzT = new("MonthlyRent", Align.Start) { Name = "yzT", Grow = 1 };
    private readonly ItemList<CanteenShopRow> itemParent = new(() => new CanteenShopRow(), columns: 2) { Gap = 12 };
    private readonly CanteenCard selfSupport;
    private readonly CanteenCard contractSupport;
    private readonly WindowFrame listPanel;

    public CanteenPanel()
    {
        // The dropdown has no options yet; ShowCard supplies them each time InitUI runs.
        rates.Changed += DropdownChange;
        rates.Repicked += DropdownChange; // A rate pushed off the list by an event shows as the nearest one.
        Column rateCaption = Kit.Lines(Kit.Strong(Texts.Show("CanteenRateTitle")), Kit.Caption(Texts.Show("CanteenRateNote")));
        selfSupport = new CanteenCard(rateCaption.Grows(), rates) { Name = "selfSupport" };
        contractSupport = new CanteenCard(sjT, yzT, Kit.Secondary("CanteenShopList", ShowCanteen).Named("listBtn"))
        {
            Name = "contractSupport",
        };
        // Kept in a field rather than built in Layout, because ShowCanteen and CloseCanteen need
        // to reach it later.
        listPanel = new WindowFrame(Texts.Show("CanteenShopList"), WindowSize.Full, CloseCanteen)
        {
            Name = "listPanel",
            Active = false,
            Body = [new Notice(Tone.Accent, key: "CanteenEvictNote"), itemParent],
        }.Fitted();
    }

    protected override Node Layout() => new WindowFrame(Texts.Show("CanteenTitle"), WindowSize.Full, Close)
    {
        Body =
        [
            FacilityFrame.Banner(FacilityFrame.Building("buildings/canteen"), "CanteenHelpDesc", profit, upkeep),
            Kit.Columns(selfSupport, contractSupport),
            listPanel,
        ],
    }.Fitted();
}
