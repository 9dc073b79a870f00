/*
 * Arranges the statistics page in three bands: the month's money on top, the score and the four
 * standings in the middle, and the achievements at the bottom. The score panel is a second child
 * next to these bands, and ShowScorePanel activates it. The constructor sets only fixed looks and
 * captions; the values come from InitUI.
 */
namespace Halvern;

public sealed partial class StatisticsPanel
{
    private readonly FigureTile profitT = new("trending-up", "ProfitDesc", Tone.Gain) { Name = "profitT" };
    private readonly FigureTile wagesT = new("presentation", "WagesDesc", Tone.Loss) { Name = "wagesT" };
    private readonly FigureTile mMaintainT = new("wrench", "mMaintainDesc", Tone.Loss) { Name = "mMaintainT" };
    private readonly FigureTile loanT = new("landmark", "LoanDesc5", Tone.Loss) { Name = "loanT" };
    private readonly StandingCard reputation = new("megaphone", "ReputationDesc", "reputationT", "reputationDesc");
    private readonly StandingCard prestige = new("star", "PrestigeDesc", "prestigeT", "prestigeDesc");
    private readonly StandingCard homeView = new("landmark", "homeViewDesc", "homeViewT", "homeViewDesc");
    private readonly StandingCard studentView = new("smile", "SViewDesc", "sViews", "viewDesc");
    private readonly FigureTile abroadT = new("globe", "abroadViewDesc") { Name = "abroadT" };
    /// <summary>
    /// A bare Stat and not a tile, since it sits inside the score card that Layout builds around
    /// it.
    /// </summary>
    private readonly Stat scoreT = new("scoreDesc", Align.Center) { Name = "scoreT" };
    private readonly FigureTile graduationT = new("graduation-cap", "graduationDesc4", Tone.Accent) { Name = "graduationT" };
    private readonly FigureTile articleT = new("file-text", "ArticleDesc", Tone.Accent) { Name = "articleT" };
    private readonly FigureTile researchT = new("lightbulb", "PatentDesc", Tone.Accent) { Name = "researchT" };
    private readonly FigureTile competitionT = new("trophy", "PrizeDesc", Tone.Accent) { Name = "competitionT" };
    private readonly ScorePanel nScorePanel = new();

    public StatisticsPanel()
    {
        Name = nameof(StatisticsPanel);
        // Appends to the caption that the tile already has, so it belongs in the constructor: in
        // InitUI the note would be added again at each refresh.
        profitT.Stat.Caption.Text += Texts.Show("OverviewIncomeNote");
        scoreT.Figure.FontSize = Theme.HeroSize;
        // Light inks, because Layout gives the score card a jade surface.
        scoreT.Figure.Ink = Theme.GoldLight;
        scoreT.Caption.Ink = Theme.OnDark;
    }

    protected override Node Layout()
    {
        Column score = Kit.Card(
            new Picture("events/levelup") { Grow = 1 },
            scoreT,
            Kit.Button(Skins.OnDark, "OverviewScoreParts", ShowScorePanel).Named("scoreBtn"));
        // Replaces the surface that the card comes with, and the inks set in the constructor
        // depend on this darker one.
        score.Surface = new Surface(Theme.Jade, Theme.CardRadius);
        score.Gap = 4;
        var standings = new Column(Kit.Columns(reputation, prestige).Grows(), Kit.Columns(homeView, studentView).Grows());
        return new Node(
            new Column(
                Kit.Columns(profitT, wagesT, mMaintainT, loanT),
                new Row(new Column(score.Grows(), abroadT).Wide(364), standings.Grows()) { Across = Align.Stretch, Grow = 1 },
                Kit.Columns(graduationT, articleT, researchT, competitionT)),
            nScorePanel);
    }
}
