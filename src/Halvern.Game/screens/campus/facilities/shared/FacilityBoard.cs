namespace Halvern;

/// <summary>The list of one family's facilities, and the steps of building and upgrading them.</summary>
public sealed class FacilityBoard<TRow> : Column
    where TRow : FacilityRow
{
    private readonly ItemList<TRow> itemParent;
    private readonly ItemList<BuildOfferRow> creatParent;
    private readonly WindowFrame creatPanel;
    private readonly Func<IFacilityMgr> family;

    /// <param name="words">The stem of the family's show texts: stem + "Empty", "Build" and "Start".</param>
    /// <param name="open">What the build button does.</param>
    /// <param name="close">What the close button of the offers does.</param>
    public FacilityBoard(Func<IFacilityMgr> family, Func<TRow> template, string words, Action open, Action close)
    {
        this.family = family;
        Grow = 1;
        itemParent = Add(new ItemList<TRow>(template, words + "Empty") { Name = "itemParent", Gap = 12 });
        itemParent.EmptyArt = "events/build";
        creatParent = new ItemList<BuildOfferRow>(() => new BuildOfferRow(words + "Start")) { Gap = 12 };
        creatPanel = Add(new WindowFrame(Texts.Show(words + "Build"), WindowSize.Large, close)
        {
            Name = "creatPanel",
            Active = false,
            Body = [creatParent],
        });
        BuildButton = Kit.Primary(words + "Build", open).Named("creatBtn");
    }

    /// <summary>For the owner to place, like <see cref="Upkeep"/>.</summary>
    public itemBtn BuildButton { get; }

    public FigureTile Upkeep { get; } = new("receipt-text", "mMaintainDesc", Tone.Loss) { Name = "UpkeepText" };

    /// <summary>Which of the kinds not yet built are on offer.</summary>
    public Func<FacilityItem, bool> Offers { get; init; } = _ => true;

    /// <summary>Whether the descriptions of the kinds on offer stand in brackets.</summary>
    public bool Bracketed { get; init; }

    /// <summary>What takes the room that the facilities leave.</summary>
    public Node Tail { init => itemParent.EndWith(value); }

    public void Fill(itemBtn.ClickEvents upgrade)
    {
        itemParent.Fill(family().Facilities, (row, facility) => row.Show(facility, upgrade));
        Upkeep.Value = Texts.Amount(family().KeepCost());
    }

    /// <summary>Lists what can still be built, or says that nothing is left.</summary>
    public void ShowOffers(itemBtn.ClickEvents build)
    {
        IEnumerable<FacilityItem> kinds = family().Items.Where(kind => family().GetFacility(kind.id) == null && Offers(kind));
        creatParent.Fill(kinds, (row, kind) => row.Show(kind, Bracketed, build));
        creatPanel.Active = creatParent.Shown.Count > 0;
        if (!creatPanel.Active)
        {
            Tell.Toast("TipsDesc7");
        }
    }

    public void HideOffers() => creatPanel.Active = false;

    public void AskBuild(itemBtn btn, itemBtn.ClickEvents yes) =>
        FacilityDialogs.AskBuild(family().Items.First(kind => kind.id == btn.Data<int>()), yes);

    /// <summary>Starts the construction and says so, or shows why it cannot start.</summary>
    public bool TryBuild(itemBtn btn)
    {
        if (!family().DoBuild(btn.Data<int>()).Allowed())
        {
            return false;
        }

        Tell.Toast("Result1Desc");
        return true;
    }

    public void AskUpgrade(itemBtn btn, itemBtn.ClickEvents yes) =>
        FacilityDialogs.AskUpgrade(family().GetFacility(btn.Data<int>()), yes);

    public bool TryUpgrade(itemBtn btn) => FacilityDialogs.TryUpgrade(family().GetFacility(btn.Data<int>()));
}
