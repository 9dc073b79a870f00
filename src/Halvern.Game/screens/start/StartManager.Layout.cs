/*
 * Builds the start view in layers: scenery, a node that takes clicks anywhere, the menu with the
 * slot window, the notices, and the age notice on top. The constructor makes the age notice, which
 * starts hidden, and Layout creates and stacks the rest. Clicks on the background and on the logo
 * both lead to OnStartClick, which opens the slot window.
 */
namespace Halvern;

public sealed partial class StartManager
{
    private const float MenuWidth = 680;

    private readonly Label StartText = Kit.Heading().Named(nameof(StartText));
    private readonly Label HealthText = new() { Name = nameof(HealthText), FontSize = Theme.NoteSize, Grow = 1 };
    private readonly Node ShowPanel = new() { Name = nameof(ShowPanel), Grow = 1 };
    private readonly WindowFrame CadpaPanel;

    public StartManager()
    {
        Name = nameof(StartManager);
        var picture = new Picture("events/student", 200) { AlignY = Align.Start };
        CadpaPanel = new WindowFrame(Texts.Show("AgeTitle"), WindowSize.Medium, OnCadpaClose)
        {
            Name = nameof(CadpaPanel),
            Active = false,
            Body = [new Row(picture, Kit.Paragraph(Texts.Show("AgeNotice")).Grows()) { Gap = 32 }],
            Footer = [Kit.Primary("DialogOk", OnCadpaClose).Wide(200)],
        };
    }

    /// <summary>
    /// Created with the view and placed inside ShowPanel, where ResetPanel finds it among the
    /// descendants.
    /// </summary>
    public OnfileControl OnfileControl { get; } = new();

    protected override Node Layout()
    {
        // The invitation lies under the slot window, and so shows once that is closed.
        ShowPanel.AddRange([Invitation(), OnfileControl]);
        var menu = new Column(Logo(), ShowPanel) { Gap = 8, Width = MenuWidth, AlignX = Align.Start };
        var anywhere = new UIExtdClick { Name = "StartBtn" };
        // One handler serves the three mouse buttons, so any of them opens the slots.
        anywhere.onLeft = anywhere.onMiddle = anywhere.onRight = OnStartClick;
        var composed = new AdaptControl(new Node(menu) { Padding = new Edges(64, 48, 0, 80) });
        // Later children lie over earlier ones. The click node therefore comes before the menu and
        // the notices, or it would cover their buttons.
        return new Node(new TitleScenery(), anywhere, composed, Notices(), CadpaPanel);
    }

    private Node Invitation() => new(StartText)
    {
        AlignX = Align.Center,
        AlignY = Align.Start,
        Offset = new SKPoint(0, 80),
        Padding = new Edges(48, 16),
        Ink = Theme.OnDark,
        Surface = new Surface(Theme.Jade, Surface.Pill),
    };

    private UIMultiClick Logo()
    {
        string art = LanguageTool.kind == LanguageKind.TChinese ? "logo_traditional" : "logo";
        var logo = new UIMultiClick { Name = "DebugBtn", ClickCount = 7 };
        // The height keeps a ratio of 8 to 3: a width of 680 gives 255.
        logo.Add(new Picture(art, MenuWidth, MenuWidth * 3 / 8));
        // The logo lies over the node that takes clicks anywhere, so it needs its own link to
        // OnStartClick. Seven clicks are set as the count for OnMultiClick, which goes to the
        // debug control.
        logo.Click += OnStartClick;
        logo.OnMultiClick += OnDebugClick;
        return logo;
    }

    private Row Notices()
    {
        itemBtn age = Kit.Button(Skins.OnDark, "AgeTitle", OnCadpaClick).Named("CadpaBtn").Tall(44);
        age.Caption.FontSize = Theme.NoteSize;
        return new Row(new Icon("heart-handshake", 26).Inked(Theme.GoldLight), HealthText, age)
        {
            Height = 60,
            AlignY = Align.End,
            Padding = new Edges(64, 0, 32, 0),
            Ink = Theme.OnDark,
            Surface = new Surface(Theme.JadeDark.WithAlpha(225)),
        };
    }
}
