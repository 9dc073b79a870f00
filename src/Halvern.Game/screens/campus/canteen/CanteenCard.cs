/*
 * Lays out the frame that both canteens share, with a strip in the middle for the controls passed
 * to the constructor. Show fills the shared parts from the canteen's data, while CanteenPanel
 * keeps the passed controls and updates them itself.
 */
namespace Halvern;

/// <summary>One of the two canteens, around the controls that only it has.</summary>
public sealed class CanteenCard : Column
{
    /// <summary>
    /// The popularity at which the meter is full. As a float it also keeps the division in Show
    /// from dropping the fraction: 2500 gives 0.25, not 0.
    /// </summary>
    private const float FullPopularity = 10000;

    private readonly FacilityHeading heading = new() { Grow = 1, Across = Align.Start };
    private readonly Meter rqT = new(Theme.Gold) { Name = "rqT", Grow = 1 };
    private readonly Stat whT = new("MaintainDesc", Align.Start) { Name = "whT", Grow = 1 };
    private readonly Stat levelT = new("UpgradeCost") { Name = "levelT" };
    private readonly WorkButton sjBtn = new() { Name = "sjBtn" };

    public CanteenCard(params IEnumerable<Node> controls)
    {
        Surface = Theme.CardBox;
        Padding = 24;
        Gap = 20;
        AddRange(
        [
            heading,
            new Row(Kit.Caption(Texts.Show("MoodDesc")), rqT),
            new Row(controls)
            {
                Surface = new Surface(Theme.Paper, Theme.CardRadius),
                Padding = new Edges(24, 16),
                MinHeight = 108,
            },
            new Row(whT, levelT, sjBtn) { Gap = 24 },
        ]);
    }

    public void Show(CanteenData canteen, itemBtn.ClickEvents upgrade)
    {
        heading.Show(canteen, canteen.Level);
        rqT.Show(canteen.Popular.Intv / FullPopularity, Texts.Number(canteen.Popular.Intv));
        whT.Value = Texts.Amount(canteen.KeepCost);
        levelT.ShowUpgradeCost(canteen);
        sjBtn.ShowUpgrade(canteen, upgrade);
    }
}
