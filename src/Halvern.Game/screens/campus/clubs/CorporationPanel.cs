/*
 * Shows the clubs on a facility board, with counts in the banner and the progress towards the next
 * student club in the footer. The constructor sets up Board with its row factory and rules; InitUI
 * then computes the figures and has the board fill its rows. Clicks on a row's support buttons
 * come back to ZCClick and BZCClick, which change the club and call InitUI again. The payload
 * there is the club itself, not an id.
 */
namespace Halvern;

/// <summary>The school's clubs, and how near the students are to starting another of their own.</summary>
public sealed class CorporationPanel : FacilityWindow<ClubRow>
{
    private readonly FigureTile founded = new("users", "ClubFounded");
    private readonly FigureTile supported = new("hand-heart", "ClubSupported", Tone.Accent);
    private readonly Meter progress = new(Theme.Gold) { Width = 420 };
    private readonly Row progressT;

    public CorporationPanel()
    {
        Board = new(() => School.AssociaMgr, () => new ClubRow(ZCClick, BZCClick), "ClubList", CreatBtn, CloseCreatPanel)
        {
            Offers = kind => kind is AssociaItem { active: > 0 },
            Bracketed = true,
        };
        progressT = new Row(Kit.Caption(Texts.Show("attractDesc4")), progress) { Name = "progressT" };
    }

    protected override FacilityBoard<ClubRow> Board { get; }

    public override void InitUI()
    {
        AssociaMgr clubs = School.AssociaMgr;
        founded.Value = $"{clubs.Datas.Count}/{clubs.Items.Count()}";
        supported.Value = Texts.Number(clubs.Datas.Values.Count(club => club.Support.Value > 0));
        // The progress line stays while some kind whose active value is not 1 has yet to be
        // founded, and goes once they all exist.
        progressT.Active = clubs.Items.Any(kind => kind.active != 1 && !clubs.Datas.ContainsKey(kind.id));
        // Progress is a percentage and the meter takes a fraction: 45 becomes 0.45, labelled 45%.
        progress.Show(clubs.Progress / 100f, $"{clubs.Progress}%");
        Board.Fill(UpgradeClick);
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

    public void CloseCreatPanel() => Board.HideOffers();

    protected override Node Layout() => new WindowFrame(Texts.Show("ClubTitle"), WindowSize.Full, Close)
    {
        Body =
        [
            FacilityFrame.Banner(FacilityFrame.Building("buildings/clubs"), "AssociaHelpDesc", founded, supported, Board.Upkeep),
            Board,
        ],
        Footer = [progressT, Kit.Spacer(), Board.BuildButton],
    }.Fitted();
}
