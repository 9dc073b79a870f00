/*
 * Builds the controls of the achievements window: three tab pages for papers, patents and awards,
 * and a separate dialog for the patents of one level. The constructor ties tabs and dialog to
 * their click handlers, InitUI fills the pages, and Layout puts both windows in one node.
 */
namespace Halvern;

public sealed partial class AchievementPanel
{
    private readonly Badge owner = new();
    private readonly TabBar tabs = new();
    private readonly Table<PaperRow> wzPanel = new(() => new PaperRow()) { Name = "wzPanel" };
    private readonly Table<PatentLevelRow> zlPanel = new(() => new PatentLevelRow()) { Name = "zlPanel" };
    private readonly ItemList<AwardCard> jxPanel = new(() => new AwardCard(), "TipsDesc12", columns: 2) { Name = "jxPanel" };
    private readonly Label patentTitle = Kit.Title();
    private readonly ItemList<PatentRow> patentParent = new(() => new PatentRow(), "PatentNone");
    private readonly WindowFrame patentPanel;

    public AchievementPanel()
    {
        tabs.Pages.MinHeight = 580;
        // The order of the tabs must follow AchievenmentType, because InitUI selects by position:
        // type 2 is index 1, the patents.
        tabs.Tab("wzBtn", Texts.Show("ArticleDesc"), wzPanel, WZClick)
            .Tab("zlBtn", Texts.Show("PatentDesc"), zlPanel, ZLClick)
            .Tab("jxBtn", Texts.Show("PrizeDesc"), jxPanel, JXClick);
        patentPanel = new WindowFrame(patentTitle, WindowSize.Medium, ClosePatentPanel)
        {
            Name = "patentPanel",
            Active = false,
            Body = [new Notice(Tone.Primary, key: "PatentNote"), patentParent],
        };
    }

    protected override Node Layout() =>
        new Node(
            new WindowFrame(Texts.Show("AchievementTitle"), WindowSize.Large, Close) { Header = [owner], Tabs = tabs },
            patentPanel);
}
