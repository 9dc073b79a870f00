namespace Halvern;

/// <summary>The list of one family's facilities, and everything that building and upgrading them takes.</summary>
public sealed class FacilityBoard<TRow> : Column
    where TRow : FacilityRow
{
    private readonly ItemList<TRow> itemParent;
    private readonly ItemList<BuildOfferRow> creatParent;
    private readonly WindowFrame creatPanel;
    private readonly Func<IFacilityMgr> family;
    private readonly Action refill;

    /// <param name="refill">Fills the owner again after an action, this board included.</param>
    /// <param name="words">The stem of the family's show texts: stem + "Empty", "Build" and "Start".</param>
    public FacilityBoard(Func<IFacilityMgr> family, Func<TRow> template, Action refill, string words)
    {
        this.family = family;
        this.refill = refill;
        Grow = 1;
        itemParent = Add(new ItemList<TRow>(template, words + "Empty") { Name = "itemParent", Gap = 12 });
        creatParent = new ItemList<BuildOfferRow>(() => new BuildOfferRow(words + "Start")) { Gap = 12 };
        creatPanel = Add(new WindowFrame(Texts.Show(words + "Build"), WindowSize.Large, CloseCreatPanel)
        {
            Name = "creatPanel",
            Active = false,
            Body = [creatParent],
        });
        BuildButton = Kit.Primary(words + "Build", CreatBtn).Named("creatBtn");
    }

    /// <summary>For the owner to place, like <see cref="Upkeep"/>.</summary>
    public itemBtn BuildButton { get; }

    public FigureTile Upkeep { get; } = new("receipt-text", "mMaintainDesc", Tone.Loss) { Name = "UpkeepText" };

    /// <summary>Which of the kinds not yet built are on offer.</summary>
    public Func<FacilityItem, bool> Offers { get; init; } = _ => true;

    /// <summary>Whether the descriptions of the kinds on offer stand in brackets.</summary>
    public bool Bracketed { get; init; }

    /// <summary>Whether starting the last kind on offer tells the player that nothing is left.</summary>
    public bool AnnouncesLast { get; init; }

    /// <summary>What is logged on listing the kinds on offer, on building one, and on asking for an upgrade.</summary>
    public (string? Listing, string? Building, string? Upgrading) LogLines { get; init; }

    public void Fill()
    {
        itemParent.Fill(family().Facilities, (row, facility) => row.Show(facility, UpgradeClick));
        Upkeep.Value = Texts.Amount(family().KeepCost());
    }

    public void CreatBtn()
    {
        Trace(LogLines.Listing);
        IEnumerable<FacilityItem> kinds = family().Items.Where(kind => family().GetFacility(kind.id) == null && Offers(kind));
        creatParent.Fill(kinds, (row, kind) => row.Show(kind, Bracketed, ClickCreat));
        creatPanel.Active = creatParent.Shown.Count > 0;
        if (!creatPanel.Active)
        {
            Tell.Toast("TipsDesc7");
        }
    }

    public void ClickCreat(itemBtn btn) =>
        FacilityDialogs.AskBuild(family().Items.First(kind => kind.id == btn.Data<int>()), CreatBack);

    public void CreatBack(itemBtn btn)
    {
        Trace(LogLines.Building, btn.nData);
        if (!family().DoBuild(btn.Data<int>()).Allowed())
        {
            return;
        }

        Tell.Toast("Result1Desc");
        if (AnnouncesLast)
        {
            CreatBtn();
        }

        refill();
        CloseCreatPanel();
    }

    public void CloseCreatPanel() => creatPanel.Active = false;

    public void UpgradeClick(itemBtn btn)
    {
        Trace(LogLines.Upgrading);
        FacilityDialogs.AskUpgrade(family().GetFacility(btn.Data<int>()), UpgradeBack);
    }

    public void UpgradeBack(itemBtn btn)
    {
        if (FacilityDialogs.TryUpgrade(family().GetFacility(btn.Data<int>())))
        {
            refill();
        }
    }

    private static void Trace(string? line, object? detail = null)
    {
        if (line != null)
        {
            Log.Info(line + detail);
        }
    }
}
