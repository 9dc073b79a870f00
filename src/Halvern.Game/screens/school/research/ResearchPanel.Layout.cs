/*
 * Builds the controls of the research panel: figure tiles, three project lists under tabs, and the
 * dialog for choosing a leader. The constructor wires tabs, closing notes and dialog once, and
 * Layout places them. The lists, tiles and dialog contents are filled later by InitUI and ShowTipe
 * in the other half of the class.
 */
namespace Halvern;

public sealed partial class ResearchPanel
{
    private readonly TabBar lists = new(nested: true);
    private readonly FigureTile freeLeaders = new("user-star", "ResearchFreeLeaders");
    private readonly FigureTile papers = new("file-text", "ArticleDesc", Tone.Accent);
    private readonly FigureTile patents = new("lightbulb", "PatentDesc", Tone.Accent);
    private readonly FigureTile awards = new("award", "PrizeDesc", Tone.Accent);

    private readonly ItemList<OfferedProjectCard> Scroll_wwc =
        new(() => new OfferedProjectCard(), "ResearchNoneOffered") { EmptyArt = "events/unlock" };

    private readonly ItemList<StartedProjectCard> Scroll_yks =
        new(() => new StartedProjectCard(), "ResearchNoneStarted") { EmptyArt = "events/research" };

    private readonly Table<FinishedProjectRow> Scroll_ywc =
        new(() => new FinishedProjectRow(), "ResearchNoneFinished") { EmptyArt = "events/prize" };

    /// <summary>
    /// Assigned in the constructor because it uses other fields and TipCloseClick, which a field
    /// initialiser may not refer to.
    /// </summary>
    private readonly WindowFrame tipPanel;
    private readonly Label tipTitle = Kit.Title();
    private readonly Badge field = new();
    private readonly Notice terms = new(Tone.Accent) { Name = "descT" };
    /// <summary>
    /// Holds the leader's place while nobody is chosen; ShowTipe activates either this or the
    /// leader row, never both.
    /// </summary>
    private readonly Row vacancy =
        new(new Medallion("user-star", Tone.Neutral), Kit.Strong(Texts.Show("PersonInCharge")).Named("nameT"))
        {
            Surface = Theme.WellBox,
            Padding = new Edges(24, 16),
            Ink = Theme.Muted,
        };

    private readonly LeaderRow leader = new() { Surface = Theme.CardBox with { Fill = Theme.JadeTint, Border = Theme.Jade } };
    private readonly ItemList<LeaderRow> candidates = new(() => new LeaderRow()) { Name = "Scroll", Gap = 8 };
    private readonly Notice noCandidates = new(Tone.Neutral, key: "ResearchNoLeader") { Name = "tipText" };
    private readonly Label needed = Kit.Heading().Named("allText");
    private readonly itemBtn confirm = Kit.Primary("ResearchBegin").Named("YesBtn");

    public ResearchPanel()
    {
        // The captions are empty because InitUI writes them with the current counts. Count finds
        // each tab by the name given here, so the names must match in both places.
        lists.Tab("wksBtn", "", Scroll_wwc, WKSClick)
            .Tab("yksBtn", "", Scroll_yks, YKSClick)
            .Tab("ywcBtn", "", Scroll_ywc, YWCClick);
        Scroll_wwc.EndWith(new Vacancy(("wallet", "ResearchOwn"), ("landmark", "ResearchGrant"), ("lock", "ResearchMore")));
        Scroll_yks.EndWith(
            new Vacancy(("user-star", "ResearchSkill"), ("building-2", "ResearchLab"), ("handshake", "ResearchJoint")));
        // The chosen teacher's row reuses LeaderRow, whose button has nothing left to choose here,
        // so it is disabled and serves as a caption.
        leader.Button.Interactable = false;
        leader.Button.Text = Texts.Show("Person1Desc");
        tipPanel = new WindowFrame(tipTitle, WindowSize.Medium, TipCloseClick)
        {
            Name = "tipPanel",
            Active = false,
            Header = [field],
            Body =
            [
                terms,
                new Node(vacancy, leader) { Name = "fzrPanel" },
                Kit.Note(Texts.Show("Tipsdesc22")).Named("smT"),
                noCandidates,
                candidates,
            ],
            Footer = [needed.Grows(), confirm],
        };
    }

    protected override Node Layout() =>
        new Node(
            new Column(Kit.Columns(freeLeaders, papers, patents, awards), lists.Aligned(Align.Start), lists.Pages),
            tipPanel);
}
