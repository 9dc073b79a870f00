namespace Halvern;

/// <summary>The stadiums, and whether they are open to the public.</summary>
public sealed class SportVenuePanel : FormControl
{
    private readonly FacilityBoard<VenueRow> board;
    private readonly Toggle aiToggle = new() { Name = "aiToggle" };
    private readonly FigureTile built = new("volleyball", "StadiumBuilt");
    private readonly FigureTile takings = new("coins", "StadiumTakings", Tone.Gain);

    public SportVenuePanel()
    {
        board = new(() => School.StadiumMgr, () => new VenueRow(), InitUI, "StadiumList")
        {
            Bracketed = true,
            AnnouncesLast = true,
            LogLines = ("创建场馆", null, null),
        };
        aiToggle.Caption.Text = Texts.Show("StadiumOpen");
        aiToggle.Changed += _ => AIToggle();
    }

    public void InitUI()
    {
        StadiumMgr stadiums = School.StadiumMgr;
        aiToggle.SetQuietly(stadiums.Open.Value == 1);
        built.Value = $"{stadiums.Datas.Count} / {stadiums.Items.Count()}";
        takings.Value = Texts.Amount(stadiums.Profit.Value);
        board.Fill();
    }

    public void AIToggle() => School.StadiumMgr.Open.Value = aiToggle.IsOn ? 1 : 0;

    protected override void OnHide() => board.CloseCreatPanel();

    protected override Node Layout() => new WindowFrame(Texts.Show("StadiumTitle"), WindowSize.Full, Close)
    {
        Body =
        [
            FacilityFrame.Banner(FacilityFrame.Building("buildings/stadium"), "StadiumHelpDesc", built, takings, board.Upkeep),
            board,
        ],
        Footer = [aiToggle, Kit.Note(Texts.Show("StadiumOpenNote")).Grows(), board.BuildButton],
    }.Fitted();
}
