/*
 * Builds the college window: a header, five tab pages and the dialogs that open from them.
 * Controls without handlers are created with their fields, the rest in the constructor, which ties
 * them to the class's click methods. Layout then assembles the overview and recruiting pages, adds
 * the tabs and puts the other dialogs beside the main window. Controls whose contents change are
 * kept as fields, so they can be refilled without building the window again.
 */
namespace Halvern;

public sealed partial class CollegePanel
{
    private readonly Label title = Kit.Title();
    private readonly Label founded = Kit.Caption().Named("TimeText");
    private readonly Label scoreT = Kit.Strong().Named("scoreT").Inked(Theme.Jade);
    /// <summary>
    /// Assigned in the constructor, since a field initializer cannot refer to an instance method
    /// such as LevelBtnClick; the same holds for the other fields without a value here.
    /// </summary>
    private readonly itemBtn levelBtn;
    private readonly TabBar tabs = new();

    /// <summary>
    /// Stays empty until Layout adds the portrait and the doors.
    /// </summary>
    private readonly Node xqPanel = new() { Name = "xqPanel" };
    private readonly Picture portrait = new() { Scale = 1.1f };
    private readonly Label motto = Kit.Note();
    private readonly Label goalTitle = Kit.Strong();
    private readonly Label summit = Kit.Note(Texts.Show("maxLevelDesc"));
    private readonly Rows<GoalRow> goals = new(() => new GoalRow()) { Gap = 4 };
    private readonly FigureTile teachers = new("presentation", "TeacherDesc") { Name = "jsT" };
    private readonly FigureTile students = new("book-open", "StudentDesc") { Name = "xsT" };
    private readonly FigureTile wages = new("coins", "WagesDesc", Tone.Accent) { Name = "gzT" };
    private readonly Notice nTeachingTxt = new(Tone.Loss, "triangle-alert") { Name = "nTeachingTxt" };
    /// <summary>
    /// This label, the two hints and the three bars below are handed to the door tiles as extra
    /// content and kept here, so that their values can change while the tiles stay.
    /// </summary>
    private readonly Label upkeep = Kit.Caption().Named("whT");
    private readonly Label majorHint = Kit.Caption();
    private readonly Label electiveHint = Kit.Caption();
    private readonly ProgressBar buildingShare = new() { TrackColor = Theme.Well };
    private readonly ProgressBar majorShare = new() { TrackColor = Theme.Well };
    private readonly ProgressBar electiveShare = new() { TrackColor = Theme.Well };
    private readonly DoorTile ssItem;
    private readonly DoorTile majorDoor;
    private readonly DoorTile electiveDoor;
    private readonly DoorTile articles;
    private readonly DoorTile patents;
    private readonly DoorTile awards;

    private readonly TeacherXQPanel teacherXQPanel;
    private readonly StudentXQPanel studentXQPanel = new();
    private readonly ResearchPanel researchpanel = new();

    private readonly Node zpPanel = new() { Name = "zpPanel" };
    private readonly CapacityTiles capacity = new();
    private readonly Rows<ChannelCard> channels = new(() => new ChannelCard(), columns: 3) { Name = "Scroll_ZP" };
    private readonly WindowFrame recruitTipPanel;
    private readonly Label driveTitle = Kit.Title();
    private readonly Label driveWages = Kit.Strong().Named("wagesT");
    private readonly Rows<RecruitItem> applicants;
    /// <summary>
    /// Created without a click handler, unlike refresh, which the constructor ties to UpdateZP.
    /// </summary>
    private readonly itemBtn hire = Kit.Primary("RecruitHire").Named("YesBtn");
    private readonly WindowFrame recruitNPCPanel;
    /// <summary>
    /// The invite button is made inside the factory, so each card owns a separate one.
    /// </summary>
    private readonly ItemList<TeacherCard> candidates =
        new(() => new TeacherCard(Kit.Offer("RecruitInvite")), "RecruitNoCandidates", columns: 2);
    private readonly itemBtn refresh;
    private readonly Label refreshHint = Kit.Note().Named("desc");

    private readonly WindowFrame majorPanel;
    private readonly ItemList<MajorCard> majors = new(() => new MajorCard(), columns: 2);
    private readonly WindowFrame xxkPanel;
    private readonly ItemList<ElectiveCard> electives = new(() => new ElectiveCard(), columns: 3);
    private readonly WindowFrame phPanel;
    private readonly Label rankingTitle = Kit.Title();
    /// <summary>
    /// The name goes to the headline label inside the view. The view sits in phPanel, which must be
    /// open before a ranking is requested, or the reply may be dropped.
    /// </summary>
    private readonly RankingView ranking = new("PHText");
    private readonly FacilitiesPanel facilitiesPanel = new();
    private readonly HistoryPanel nHistoryPanel = new();
    private readonly ScorePanel nScorePanel = new();
    private readonly RexpeditePanel rExpeditePanel = new();

    public CollegePanel()
    {
        levelBtn = Kit.Button(Skins.Level, click: LevelBtnClick).Named("LevelBtn");
        levelBtn.MinHeight = 44;
        levelBtn.Caption.FontSize = Theme.NoteSize;
        levelBtn.Caption.Bold = true;
        // The three tiles from here on take a picture path, a bar and a label; the achievement
        // tiles after them take just an icon name.
        ssItem = new DoorTile("events/build", "CollegeBuildings", SSXQClick, buildingShare, upkeep)
        {
            Name = "ssItem",
            FigureKey = "NumberDesc",
        };
        majorDoor = new DoorTile("events/scholarship", "MajorTitle", ShowMajor, majorShare, majorHint) { Name = "majorBtn" };
        electiveDoor =
            new DoorTile("events/library", "ElectiveTitle", ShowXXKPanel, electiveShare, electiveHint) { Name = "xxkBtn" };
        articles = new DoorTile("file-text", "ArticleDesc", CJWZClick) { Name = "wzBtn" };
        patents = new DoorTile("lightbulb", "PatentDesc", CJZLClick) { Name = "zlBtn" };
        awards = new DoorTile("award", "PrizeDesc", CJJXClick) { Name = "jxBtn" };
        // The overview shows figures about the buildings, so it is brought up to date when the
        // facilities dialog closes.
        facilitiesPanel.Closed += ShowOverview;
        // The panel gets ShowScore as a callback, so it can open a score without knowing this
        // window.
        teacherXQPanel = new TeacherXQPanel(ShowScore);
        // Must come before DriveDialog is called below, which puts this list into the dialog's
        // body.
        applicants = new Rows<RecruitItem>(() => new RecruitItem(ShowDriveWages)) { Name = "ItemPanel" };
        // Has to exist before HeadhuntingDialog, which places it in the footer.
        refresh = Kit.Secondary("updateDesc1", UpdateZP).Named("sxBtn");
        recruitTipPanel = DriveDialog().Named("TipPanel").Hidden();
        recruitNPCPanel = HeadhuntingDialog().Named("recruitNPCPanel").Hidden();
        // CourseDialog already makes its window inactive, so neither course dialog needs the
        // Hidden call that the other three have.
        majorPanel = CourseDialog("MajorTitle", Help("Desc", "SubjectHelpDesc"), majors, MajorClose).Named("majorPanel");
        xxkPanel = CourseDialog("ElectiveTitle", Help("desc", "ElectivHelpDesc"), electives, CloseXXKPanel).Named("xxkPanel");
        phPanel = RankingDialog().Named("phPanel").Hidden();
    }

    /// <summary>What opens from the header and the overview.</summary>
    private Node[] Dialogs => [majorPanel, xxkPanel, phPanel, facilitiesPanel, nHistoryPanel, nScorePanel, rExpeditePanel];

    /// <summary>
    /// Adds children to xqPanel and zpPanel, which are fields, so it relies on running once; a
    /// second run would add them again. The tabs also get their pages only here, so none can be
    /// selected earlier.
    /// </summary>
    protected override Node Layout()
    {
        // Stretching across the row gives the portrait card and the column of doors the same
        // height.
        xqPanel.Add(new Row(Portrait(), Doors().Grows()) { Across = Align.Stretch });
        // The two recruiting dialogs belong to this page and not to the window, unlike those in
        // Dialogs.
        zpPanel.AddRange([new Column(capacity, channels), recruitTipPanel, recruitNPCPanel]);
        var frame = new WindowFrame(title, WindowSize.Full, Close)
        {
            Header = [levelBtn, founded, Kit.Spacer(), ScoreButton()],
            Tabs = tabs
                .Tab("xqBtn", Texts.Show("DockOverview"), xqPanel, XQClick)
                .Tab("jsBtn", Texts.Show("TeacherDesc"), teacherXQPanel, JSClick)
                .Tab("xsBtn", Texts.Show("StudentDesc"), studentXQPanel, XSClick)
                .Tab("zpBtn", Texts.Show("RecruitDesc"), zpPanel, ZPClick)
                .Tab("kyBtn", Texts.Show("CollegeResearchTab"), researchpanel, KYClick),
        };
        // The dialogs are siblings of the main frame, so they do not depend on which tab is
        // selected.
        return new Node([frame, .. Dialogs]);
    }

    /// <summary>
    /// A link is a card button with icon, text and arrow; the growing text pushes the arrow to the
    /// far end.
    /// </summary>
    private static itemBtn Link(string name, string icon, string key, Action open) =>
        Kit.CardButton(open, new Icon(icon).Inked(Theme.Jade), Kit.Text(Texts.Show(key)).Grows(), DoorTile.Arrow()).Named(name);

    private static Notice Help(string name, string key) => new(Tone.Primary, key: key) { Name = name };

    /// <summary>
    /// Shared by the major and elective dialogs, which differ only in title, help, cards and close
    /// action.
    /// </summary>
    private static WindowFrame CourseDialog(string titleKey, Notice help, Node cards, Action close) =>
        new(Texts.Show(titleKey), WindowSize.Large, close) { Active = false, Body = [help, cards] };

    /// <summary>
    /// Holds the scoreT field, so a new score needs only a new label text.
    /// </summary>
    private itemBtn ScoreButton() => new(ShowScorePanel)
    {
        Name = "ScoreBtn",
        Skin = Skins.Card,
        Height = Theme.ControlHeight,
        Padding = new Edges(20, 0),
        Children = [new Row(new Icon("star", 28).Inked(Theme.Gold), scoreT) { Gap = 8 }],
    };

    private Column Portrait()
    {
        var scenery = new Picture("scenery/lawn") { Cover = true, Surface = new Surface(Theme.GainTint, Theme.ButtonRadius) };
        var words = new Column(motto, Kit.Rule(), goalTitle, goals, summit) { Gap = 8, Padding = new Edges(16, 0, 16, 12) };
        // The card keeps a width of 480, and the doors beside it grow into what is left.
        return Kit.Card(new Node(scenery, portrait).Grows(), words).Padded(8).Wide(480);
    }

    /// <summary>
    /// Stacks figures, the teaching notice, doors, achievements and links from top to bottom; only
    /// the row of doors grows, so it takes up the spare height.
    /// </summary>
    private Column Doors() => new(
        Kit.Columns(teachers, students, wages).Named("xsItem"),
        nTeachingTxt,
        Kit.Columns(ssItem, majorDoor, electiveDoor).Grows(),
        Kit.Columns(articles, patents, awards).Named("cjItem"),
        Kit.Columns(
            Link("historyBtn", "history", "CollegeHistory", HistoryPanel),
            Link("expediteBtn", "handshake", "CombineTitle", ShowExpeditePanel),
            Link("phBtn", "trophy", "CollegeRanking", ShowPHPanel)));

    /// <summary>
    /// The title and the wages are labels kept as fields, so one dialog can serve different
    /// recruiting drives.
    /// </summary>
    private WindowFrame DriveDialog() => new(driveTitle, WindowSize.Medium, CloseRecruitTip)
    {
        Body = [new Notice(Tone.Accent, key: "RecruitDriveNote"), applicants],
        Footer = [driveWages.Grows(), hire],
    };

    /// <summary>
    /// The hint grows, which keeps the refresh button at the end of the footer.
    /// </summary>
    private WindowFrame HeadhuntingDialog() => new(Texts.Show("RecruitHeadhunting"), WindowSize.Large, CloseRecruitNpc)
    {
        Body = [new Notice(Tone.Primary, key: "RecruitHeadhuntingNote"), candidates],
        Footer = [refreshHint.Grows(), refresh],
    };

    /// <summary>
    /// The title is a label that can change with the ranking, while the badge stays the same.
    /// </summary>
    private WindowFrame RankingDialog() => new(rankingTitle, WindowSize.Medium, ClosePHPanel)
    {
        Header = [new Badge(Tone.Accent, Texts.Show("CollegeRanking"))],
        Body = [ranking],
    };
}
