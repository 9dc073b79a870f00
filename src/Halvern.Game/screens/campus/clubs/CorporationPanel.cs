namespace Halvern;

/// <summary>The school's clubs, and how near the students are to starting another of their own.</summary>
public sealed class CorporationPanel : FormControl
{
    private readonly FacilityBoard<ClubRow> board;
    private readonly FigureTile founded = new("users", "ClubFounded");
    private readonly FigureTile supported = new("hand-heart", "ClubSupported", Tone.Accent);
    private readonly Meter progress = new(Theme.Gold) { Width = 420 };
    private readonly Row progressT;

    public CorporationPanel()
    {
        board = new(() => School.AssociaMgr, () => new ClubRow(ZCClick, BZCClick), InitUI, "ClubList")
        {
            Offers = kind => kind is AssociaItem { active: > 0 },
            Bracketed = true,
        };
        progressT = new Row(Kit.Caption(Texts.Show("attractDesc4")), progress) { Name = "progressT" };
    }

    public void InitUI()
    {
        AssociaMgr clubs = School.AssociaMgr;
        founded.Value = $"{clubs.Datas.Count} / {clubs.Items.Count()}";
        supported.Value = Texts.Number(clubs.Datas.Values.Count(club => club.Support.Value > 0));
        progressT.Active = clubs.Items.Any(kind => kind.active != 1 && !clubs.Datas.ContainsKey(kind.id));
        progress.Show(clubs.Progress / 100f, $"{clubs.Progress}%");
        board.Fill();
    }

    public void ZCClick(itemBtn btn)
    {
        AssociaData club = btn.Data<AssociaData>();
        if (club.CanSupport().Allowed())
        {
            club.DoSupport();
            InitUI();
        }
    }

    public void BZCClick(itemBtn btn)
    {
        btn.Data<AssociaData>().NotSupport();
        InitUI();
    }

    protected override void OnHide() => board.CloseCreatPanel();

    protected override Node Layout() => new WindowFrame(Texts.Show("ClubTitle"), WindowSize.Full, Close)
    {
        Body =
        [
            FacilityFrame.Banner(FacilityFrame.Building("buildings/clubs"), "AssociaHelpDesc", founded, supported, board.Upkeep),
            board,
        ],
        Footer = [progressT, Kit.Spacer(), board.BuildButton],
    }.Fitted();
}
