/*
 * Builds the nodes of the top bar and the dock and ties their clicks to the handlers in the rest
 * of the class. The constructor makes the buttons that other code reaches through properties;
 * Layout then places them among nodes made on the spot, which have only a name. While the
 * component is enabled it follows the open forms and fades the dock out for those that are not
 * popups.
 */
namespace Halvern;

public sealed partial class LayoutControl
{
    /// <summary>
    /// Set by Layout and null until then, so StepAside reaches it with a null check.
    /// </summary>
    private Row? dock;

    public LayoutControl()
    {
        Name = nameof(LayoutControl);
        LevelBtn = Kit.Button(Skins.Level, "", LevelBtnClick).Named("LevelBtn");
        LevelBtn.MinHeight = 48;
        // LevelText is the caption of LevelBtn, so the button has to be assigned before these two
        // lines.
        LevelText.Bold = true;
        LevelText.FontSize = Theme.NoteSize;
        speedBtn = Kit.Button(Skins.OnDark, "", SpeedClick).Named("speedBtn").Wide(88).Padded(0);
        speedBtn.Caption.Bold = true;
        // These four pass no text key, since ShowDesc writes their captions and writes them again
        // on each refresh. The other two dock buttons read theirs once, when Dock makes them.
        CollegeBtn = DockButton(nameof(CollegeBtn), "school", OnCollegeClick);
        TeacherBtn = DockButton(nameof(TeacherBtn), "presentation", OnTeacherClick);
        StudentBtn = DockButton(nameof(StudentBtn), "book-open", OnStudentClick);
        SystemBtn = DockButton(nameof(SystemBtn), "settings", OnSystemClick);
    }

    public Label NameText { get; } = Kit.Heading().Named("NameText").With(label => label.Plain = true);

    public Label MoneyText { get; } = Kit.Strong().Named("MoneyText");

    public Label LevelText => LevelBtn.Caption;

    public Label TeacherText { get; } = Kit.Text().Named("TeacherText");

    public Label StudentText { get; } = Kit.Text().Named("StudentText");

    public Label TimeText { get; } = Kit.Text().Named("TimeText");

    public itemBtn LevelBtn { get; }

    public itemBtn speedBtn { get; }

    public WarningBtn WarningBtn { get; } = new();

    public itemBtn CollegeBtn { get; }

    public itemBtn TeacherBtn { get; }

    public itemBtn StudentBtn { get; }

    public itemBtn SystemBtn { get; }

    protected override Node Layout() => new(TopBar(), dock = Dock());

    protected override void OnEnable()
    {
        // Subscribed only while enabled; OnDisable removes the same handler, or the form manager
        // would go on calling a disabled bar and each new enabling would add one more call.
        FormManager.Instance.Changed += StepAside;
        // Forms may have opened or closed while nothing was listening, so the opacity is brought
        // up to date at once.
        StepAside();
    }

    protected override void OnDisable() => FormManager.Instance.Changed -= StepAside;

    /// <summary>Windows would cut the dock in half, so it steps back for them; not for popups, or it would blink.</summary>
    private void StepAside() =>
        dock?.Opacity = FormManager.Instance.OpenForms.Any(form => form is not PopupControl) ? 0 : 1;

    /// <summary>
    /// Puts a gold icon ahead of the given parts. The width is fixed, so a figure that gains a
    /// digit does not push the readings after it.
    /// </summary>
    private static Row Reading(string icon, float width, params IEnumerable<Node> parts) =>
        new([new Icon(icon).Inked(Theme.Gold), .. parts]) { Gap = 12, Width = width };

    /// <summary>
    /// The key is looked up once, here, so a button given one keeps that text until it is made
    /// again.
    /// </summary>
    private static itemBtn DockButton(string name, string icon, Action click, string key = "") => new(click)
    {
        Name = name,
        Skin = Skins.Quiet with { Ink = Theme.Text },
        Width = 112,
        Padding = new Edges(0, 12, 0, 8),
        Children =
        [
            new Column(
                new Icon(icon, 40).Inked(Theme.Jade),
                new Label(Texts.Show(key)) { Name = "Text", FontSize = Theme.NoteSize })
            {
                Gap = 4,
                Across = Align.Center,
            },
        ],
    };

    private Node TopBar() => new()
    {
        Height = Theme.TopBarHeight,
        AlignY = Align.Start,
        BlocksInput = true,
        Surface = new Surface(Theme.Jade),
        Ink = Theme.OnDark,
        Children =
        [
            new Row(
                new Row(new Icon("graduation-cap", 48).Inked(Theme.Gold), NameText, LevelBtn) { Width = 480 },
                Reading("coins", 280, MoneyText, WarningBtn),
                Reading("presentation", 216, TeacherText),
                Reading("book-open", 232, StudentText),
                Kit.Spacer(),
                Reading("calendar", 328, TimeText),
                speedBtn,
                Kit.IconButton("gamepad-2", GameListClick, Skins.OnDark).Named("GameListBtn"),
                Kit.IconButton("circle-question-mark", HelpBtn, Skins.OnDark).Named("HelpBtn"))
            {
                // The bottom padding of 4 equals the height of the gold line below, which keeps
                // the row clear of it.
                Gap = 12,
                Padding = new Edges(28, 0, 28, 4),
            },
            new Node { Height = 4, AlignY = Align.End, Surface = new Surface(Theme.Gold) },
        ],
    };

    /// <summary>
    /// Reuses the four buttons from the constructor and makes two of its own. Their lambdas look up
    /// UIManage at the click, not while the dock is built; the first also drops the panel that
    /// OpenOverview returns, as a click action gives nothing back.
    /// </summary>
    private Row Dock() => new(
        CollegeBtn,
        TeacherBtn,
        StudentBtn,
        DockButton("SchoolDataBtn", "chart-column", () => OpenOverview(), "DockOverview"),
        DockButton("AdminBtn", "landmark", () => UIManage.nInstace.ShowAdminPanel(true), "DockAdmin"),
        SystemBtn)
    {
        Gap = 4,
        Padding = new Edges(16, 8),
        AlignX = Align.Center,
        AlignY = Align.End,
        Offset = new SKPoint(0, -12),
        BlocksInput = true,
        Surface = Theme.WindowBox with { Shadow = 12 },
    };
}
