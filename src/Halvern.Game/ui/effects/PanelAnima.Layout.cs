namespace Halvern;

public sealed partial class PanelAnima
{
    private const float WidestToast = 1840;

    private static readonly SKPoint starPosition = new(0, -40);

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
        Picture picture = new Picture("events/story", 240).Aligned(y: Align.Start);
        typingPanel = Add(new WindowFrame(Texts.Show("TypingTitle"), WindowSize.Large, close: null)
        {
            Name = "typingPanel",
            Active = false,
            Lift = Layers.Typing,
            Body = [new Row(picture, new Node(wholeText, nTxt).Grows()) { Gap = 40 }],
        });
        animaPanel = Add(new Node(animaText)
        {
            Name = "animaPanel",
            Active = false,
            Lift = Layers.Toast,
            Height = 88,
            Padding = new Edges(32, 0),
            Ink = Theme.OnDark,
            Surface = new Surface(Theme.Smoke, Surface.Pill) { Shadow = 12 },
        });
    }

    /// <summary>The ticker. The stage places it, since it belongs under the windows.</summary>
    public VentAnima ventAnimaObj { get; }

    private static Label Letter() => new() { FontSize = Theme.HeadingSize, Wrap = true, Plain = true };
}
