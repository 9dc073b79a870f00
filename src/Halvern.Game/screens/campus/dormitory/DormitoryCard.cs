/*
 * Shows one dormitory and offers its three actions: fittings, expansion and upgrade. The handlers
 * belong to the owning DormitoryPanel, which also supplies the head count and the school's money
 * with each call of Show. ShowBeds compares beds with people, and the dormitory's State decides
 * how the expansion button looks.
 */
namespace Halvern;

/// <summary>One dormitory: its beds against the people who need them, its costs, and what can be done with it.</summary>
public sealed class DormitoryCard : Column
{
    private readonly FacilityHeading heading = new() { Grow = 1, Across = Align.Start };
    private readonly Label rlT = Kit.Strong().Named("rlT");
    private readonly Label residents = Kit.Caption();
    private readonly Meter occupancy = new();
    private readonly Stat whT = new("MaintainDesc", Align.Start) { Name = "whT" };
    private readonly Stat bedPrice = new("DormBedPrice", Align.Start);
    private readonly Stat levelT = new("UpgradeCost", Align.Start) { Name = "levelT" };
    private readonly itemBtn pzBtn = Kit.Secondary("DicConfigureDesc").Named("pzBtn");
    private readonly WorkButton kjBtn = new() { Name = "kjBtn", Skin = Skins.Offer };
    private readonly WorkButton sjBtn = new() { Name = "sjBtn" };
    private readonly DormitoryPanel owner;

    public DormitoryCard(DormitoryPanel owner)
    {
        this.owner = owner;
        Surface = Theme.CardBox;
        Padding = 24;
        Gap = 20;
        var beds = new Column(new Row(rlT.Grows(), residents), occupancy)
        {
            Surface = new Surface(Theme.Paper, Theme.CardRadius),
            Padding = new Edges(24, 16),
            Gap = 8,
        };
        AddRange([heading, beds, Kit.Columns(whT, bedPrice, levelT), Kit.Columns(pzBtn, kjBtn, sjBtn).Tall(72)]);
    }

    public void Show(DormtryData dormitory, int headcount, long money)
    {
        // Without a kind or a level row nothing is drawn, and the card keeps what it showed
        // before.
        if (dormitory is not { Item: { } kind, LevelRow: { } level })
        {
            return;
        }

        heading.Show(dormitory, dormitory.Level, bracketed: true);
        ShowBeds(dormitory.Capacity, headcount);
        whT.Value = Texts.Amount(dormitory.KeepCost);
        bedPrice.Value = Texts.Amount(level.expend_cost);
        levelT.ShowUpgradeCost(dormitory);
        pzBtn.InitBtn(owner.ShowToConfigure, level.infos);
        sjBtn.ShowUpgrade(dormitory, owner.Upgrade);
        // The money goes into the payload, whose maxNumber later limits the slider, so that limit
        // is as old as the last Show.
        kjBtn.InitBtn(owner.Extension, ExtendData.For(kind, level, money));
        // A running expansion shows its days on the button. During an upgrade the button is
        // offered but not usable, so the two works are not started together from here.
        if (dormitory.State == BuildState.Expend)
        {
            kjBtn.Busy("ExtensionDesc1", dormitory.Days);
        }
        else
        {
            kjBtn.Offer("ExtensionDesc", usable: dormitory.State != BuildState.Upgrade);
        }
    }

    private void ShowBeds(int capacity, int headcount)
    {
        // Exactly full does not count as crowded: 120 people need more than 119 beds, and 120 are
        // enough.
        bool crowded = capacity < headcount;
        string beds = Texts.Amount(capacity);
        rlT.Text = crowded ? Texts.Format("CapacityDesc1", beds) : $"{Texts.Show("CapacityDesc")}:{beds}";
        // Null takes the warning colour off again when a card that was crowded is redrawn.
        rlT.Ink = crowded ? Theme.Loss : null;
        residents.Text = Texts.Format("DormResidents", headcount);
        occupancy.Bar.Color = crowded ? Theme.Loss : Theme.Jade;
        // The cast comes before the division, since two integers would drop the fraction: 80
        // people in 100 beds give 0.8, and 120 give 1.2.
        occupancy.Show((float)headcount / capacity);
    }
}
