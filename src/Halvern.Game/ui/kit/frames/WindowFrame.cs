namespace Halvern;

/// <summary>
/// A paper window over a dim layer that blocks all input beneath but leaves the top bar readable. It covers the screen
/// wherever it hangs, so a view may hold the frames of its own dialogs.
/// </summary>
public sealed class WindowFrame : Node
{
    private const float Side = 48;
    private const float TallestPanel = 944;

    private readonly Row header = new() { Padding = new Edges(Side, 24, 32, 16), MinHeight = 96 };
    private readonly Row beside = new() { Grow = 1 };
    private readonly Node tabHolder = new() { Active = false };
    private readonly Column body = new() { Grow = 1, Padding = new Edges(Side, 8, Side, 32) };
    private readonly Row footerItems = new() { Justify = Align.End, Padding = new Edges(Side, 20) };
    private readonly Column footer;

    /// <param name="close">What the close button does; without it the window has none.</param>
    public WindowFrame(Label title, WindowSize size, Action? close)
    {
        FillsCanvas = true;
        BlocksInput = true;
        CloseButton = Kit.IconButton("x", close).Named("closeBtn");
        CloseButton.Active = close != null;
        header.AddRange([title.Name == "" ? title.Named("title") : title, beside, CloseButton]);
        footer = new Column(Kit.Rule(), footerItems) { Gap = 0, Active = false };
        // The campus beneath costs more to draw than most windows, and seldom changes while one is open.
        Shade = Add(new Node { Surface = new Surface(Theme.Dim), KeepsBackdrop = true });
        Panel = Add(new Column(header, tabHolder, body, footer)
        {
            Gap = 0,
            Surface = Theme.WindowBox,
            Ink = Theme.Text,
            Width = (float)size,
            Height = size == WindowSize.Full ? TallestPanel : null,
            MaxHeight = TallestPanel,
            AlignY = Align.Center,
        });
    }

    public WindowFrame(string title, WindowSize size, Action? close)
        : this(Kit.Title(title), size, close)
    {
    }

    /// <summary>A window without a header, whose body brings its own title and way out.</summary>
    public WindowFrame(WindowSize size)
        : this("", size, null)
    {
        header.Active = false;
        body.Padding = 32;
    }

    /// <summary>The paper itself.</summary>
    public Column Panel { get; }

    public Node Shade { get; }

    public itemBtn CloseButton { get; }

    /// <summary>What follows the title: badges, notes, and after a spacer what stands by the close button.</summary>
    public IEnumerable<Node> Header { init => beside.AddRange(value); }

    /// <summary>A tab bar under the title; its pages become the body.</summary>
    public TabBar Tabs
    {
        init
        {
            tabHolder.Active = true;
            tabHolder.Add(new Column(value.Padded(new Edges(Side, 0)), Kit.Rule()) { Gap = 0 });
            body.Padding = body.Padding with { Top = 24 };
            body.Add(value.Pages);
        }
    }

    /// <summary>The content, top to bottom. The part that may not fit is a list or a scroll, which takes the room left.</summary>
    public IEnumerable<Node> Body { init => body.AddRange(value); }

    /// <summary>Buttons at the right, the primary one last; a growing note may come first.</summary>
    public IEnumerable<Node> Footer
    {
        init
        {
            footer.Active = true;
            footerItems.AddRange(value);
        }
    }

    /// <summary>Whether the top bar is on screen. On the start view it is not, and windows dim the whole picture.</summary>
    public static bool BelowTopBar { get; set; }

    /// <summary>Keeps the window's width, but makes it only as tall as its content.</summary>
    public WindowFrame Fitted() => this.With(frame => frame.Panel.Height = null);

    protected override void ArrangeContent(SKRect inner) =>
        base.ArrangeContent(inner with { Top = BelowTopBar ? Theme.TopBarHeight : 0 });
}
