/*
 * Builds the dormitory window together with its two dialogs, one for adding beds and one listing
 * the fittings. Both dialogs are frames inside the main window's body; they start inactive and are
 * switched through their fields. The constructor also wires the slider to ExtendSliderChange, so
 * moving it rewrites the dialog's texts.
 */
namespace Halvern;

public sealed partial class DormitoryPanel
{
    private readonly FigureTile spareBeds = new("bed", "DormSpareBeds");
    private readonly FigureTile upkeep = new("receipt-text", "mMaintainDesc", Tone.Loss) { Name = "UpkeepText" };
    private readonly ItemList<DormitoryCard> itemParent;
    private readonly WindowFrame extendPanel;
    private readonly Badge extendName = new();
    private readonly Label numberT = Kit.Heading().Named("NumberT");
    private readonly Label bedsAfter = Kit.Caption();
    private readonly Slider extendSlider = new() { Name = "extendSlider", WholeNumbers = true, Grow = 1 };
    private readonly ItemInput extendInput = new() { Name = "InputField", IntegerOnly = true, Width = 200 };
    private readonly Label consumeT = Kit.Paragraph().Named("consumeT");
    private readonly WindowFrame allocatedPanel;
    private readonly ItemList<FittingTile> deployParent = new(() => new FittingTile(), columns: 2);

    public DormitoryPanel()
    {
        // Each card receives this panel as its owner, and a field initializer cannot use this.
        itemParent = new(() => new DormitoryCard(this), columns: 2);
        // The new value is dropped here because ExtendSliderChange reads it from the slider.
        extendSlider.Changed += _ => ExtendSliderChange();
        extendInput.Placeholder = Texts.Show("DormTypeBeds");
        itemBtn confirm = Kit.Primary("DormExtendStart").Named("YesBtn");
        // The confirm button carries no payload: ExtendClick takes the beds from the slider and
        // the dormitory from nExtendData.
        confirm.InitBtn(ExtendClick);
        extendPanel = new WindowFrame(Texts.Show("DormExtendTitle"), WindowSize.Medium, ExtendCloseClick)
        {
            Name = "extendPanel",
            Active = false,
            Header = [extendName],
            Body =
            [
                Kit.Card(new Row(numberT.Grows(), bedsAfter), new Row(extendSlider, extendInput) { Gap = 24 }),
                new Row(new Picture("events/build", 144), consumeT.Grows()) { Gap = 32 },
            ],
            Footer = [Kit.Note(Texts.Show("DormExtendNote")).Grows(), confirm],
        };
        allocatedPanel = new WindowFrame(Texts.Show("DicConfigureDesc"), WindowSize.Small, CloseToconfigure)
        {
            Name = "allocatedPanel",
            Active = false,
            Body = [deployParent, Kit.Note(Texts.Show("DormFittingsNote"))],
        };
    }

    protected override Node Layout() => new WindowFrame(Texts.Show("DormTitle"), WindowSize.Full, Close)
    {
        Body =
        [
            FacilityFrame.Banner(FacilityFrame.Building("buildings/dormitory"), "DormtryHelpDesc", spareBeds, upkeep),
            itemParent,
            extendPanel,
            allocatedPanel,
        ],
    }.Fitted();
}
