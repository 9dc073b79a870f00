namespace Halvern;

public sealed partial class PanelAnima
{
    private const float WidestToast = 1840;

    private static readonly SKPoint starPosition = new(0, -150);

    /// <summary>The toast floats just under the ticker: in the middle it would hide the title of the next popup.</summary>
    private static readonly SKPoint toastLane = new(0, -155);

    private readonly Label animaText = new() { Name = "animaText", FontSize = Theme.HeadingSize, TextAlign = Align.Center };
    private readonly Label nTxt = Letter().Named("nTxt").Aligned(y: Align.Start);

    /// <summary>Unseen; it gives the sheet its final size from the first letter on.</summary>
    private readonly Label wholeText = Letter().With(label => label.Opacity = 0);

    private readonly Node animaPanel;
    private readonly Node typingPanel;

    public PanelAnima()
    {
        Name = nameof(PanelAnima);
        ventAnimaObj = new VentAnima(this);
        PopupPlate plate = new PopupPlate().With(it => it.Show("letter", PopupPlate.Blossoming));
        var page = new Column(Kit.Headline(Kit.Title(Texts.Show("TypingTitle"))), new Node(wholeText, nTxt))
        {
            Grow = 1,
            Padding = 8,
        };
        typingPanel = Add(new WindowFrame(WindowSize.Large)
        {
            Name = "typingPanel",
            Active = false,
            Lift = Layers.Typing,
            Panel = { Width = 1160 },
            Body = [new Row(plate, page) { Gap = 32, Across = Align.Stretch }],
        });
        animaPanel = new Node(animaText)
        {
            Name = "animaPanel",
            Active = false,
            Lift = Layers.Toast,
            Height = 88,
            Padding = new Edges(32, 0),
            Ink = Theme.OnDark,
            Surface = new Surface(Theme.Text, Surface.Pill) { Shadow = 12 },
        };
        Add(new Node(animaPanel) { Offset = toastLane });
    }

    /// <summary>The ticker. The stage places it, since it belongs under the windows.</summary>
    public VentAnima ventAnimaObj { get; }

    private static Label Letter() => new() { FontSize = Theme.HeadingSize, Wrap = true, Plain = true, Verbatim = true };
}
