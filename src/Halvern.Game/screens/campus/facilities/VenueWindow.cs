namespace Halvern;

/// <summary>The window of the libraries or of the stadiums: the venues, and one switch that holds for them all.</summary>
public abstract class VenueWindow : FacilityWindow<VenueRow>
{
    private readonly Toggle aiToggle = new() { Name = "aiToggle" };
    private readonly string switchKey;

    /// <param name="switchKey">The show text of the switch; with "Note" appended, its explanation.</param>
    protected VenueWindow(string switchKey)
    {
        this.switchKey = switchKey;
        aiToggle.Caption.Text = Texts.Show(switchKey);
        aiToggle.Changed += _ => AIToggle();
    }

    /// <summary>The saved flag behind the switch.</summary>
    protected abstract StorageInt Switch { get; }

    public override void InitUI()
    {
        aiToggle.SetQuietly(Switch.Value == 1);
        Board.Fill(UpgradeClick);
    }

    public void AIToggle() => Switch.Value = aiToggle.IsOn ? 1 : 0;

    public override void CreatBtn()
    {
        Log.Error("创建场馆"); // A trace, not a fault.
        base.CreatBtn();
    }

    public void CloseCreatVenue() => Board.HideOffers();

    // Listing again tells the player when that was the last one.
    protected override void OnBuildStarted() => CreatBtn();

    protected WindowFrame Frame(string titleKey, string art, string helpKey, params IEnumerable<Node> figures) =>
        new WindowFrame(Texts.Show(titleKey), WindowSize.Full, Close)
        {
            Body = [FacilityFrame.Banner(FacilityFrame.Building(art), helpKey, [.. figures, Board.Upkeep]), Board],
            Footer = [aiToggle, Kit.Note(Texts.Show(switchKey + "Note")).Grows(), Board.BuildButton],
        }.Fitted();
}
