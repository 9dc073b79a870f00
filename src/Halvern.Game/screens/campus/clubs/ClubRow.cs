/*
 * Extends the common facility row with support buttons and a popularity bar for clubs that are not
 * upgraded for money. Show lets the base fill the row, then decides by the club's active value
 * which buttons and figures remain visible. The base signature carries only the upgrade handler,
 * so the two support handlers come in through the constructor.
 */
namespace Halvern;

/// <summary>A club: one that the school upgrades for money, or one that grows by popularity and can be supported.</summary>
public sealed class ClubRow : FacilityRow
{
    private readonly Label growthCaption = Kit.Caption();
    private readonly ProgressBar growth = new() { Color = Theme.Gold, TrackColor = Theme.Well };
    private readonly WorkButton zcBtn = new() { Name = "zcBtn" };
    private readonly WorkButton bzcBtn = new() { Name = "bzcBtn", Skin = Skins.Danger };
    private readonly itemBtn.ClickEvents support;
    private readonly itemBtn.ClickEvents stopSupport;

    public ClubRow(itemBtn.ClickEvents support, itemBtn.ClickEvents stopSupport)
    {
        this.support = support;
        this.stopSupport = stopSupport;
        ShowsOpeningLevel = false;
        bzcBtn.Offer("ClubUnsupport");
        Figures.Add(new Column(growthCaption, growth) { Width = 220, Gap = 8 });
        Actions.AddRange([zcBtn, bzcBtn]);
    }

    public override void Show(FacilityData facility, itemBtn.ClickEvents upgrade)
    {
        base.Show(facility, upgrade);
        var club = (AssociaData)facility;
        bool passive = club.Item is { active: < 1 };
        bool atTop = club.UpgradeCost < 0;
        // A club shows just one of three buttons: upgrade if it is not passive, otherwise stop or
        // start support. zcBtn reads bzcBtn.Active, so it must be set after it.
        Button.Active = !passive;
        bzcBtn.Active = passive && club.Support.Value > 0;
        zcBtn.Active = passive && !bzcBtn.Active;
        zcBtn.Offer(atTop ? "UpgradeDesc1" : "ClubSupport", usable: !atTop);
        zcBtn.InitBtn(support, club);
        bzcBtn.InitBtn(stopSupport, club);

        // Without a level row the goal is 0, and the bar is hidden, as it is at the top level.
        int goal = club.LevelRow?.next_popular ?? 0;
        Figures.Active = passive && !atTop && goal > 0;
        growthCaption.Text = $"{Texts.Show("MoodDesc")} {club.Popular.Intv}/{goal}";
        growth.Value = club.Popular.Value / goal;
    }

    protected override bool Bracketed(FacilityData facility) => true;
}
