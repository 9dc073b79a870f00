namespace Halvern;

public sealed partial class PopupControl
{
    private readonly Picture picture = new("", 240) { AlignY = Align.Start };
    private readonly ScrollView story;

    public PopupControl() => story = new ScrollView(ContentText) { Grow = 1 };

    public Label TitleText { get; } = Kit.Title().Named("TitleText");

    public Label ContentText { get; } = Kit.Paragraph().Named("ContentText");

    public Label CloseText { get; } = Kit.Caption().Named("CloseText").Aligned(Align.Center);

    public DownTimer DownTimer { get; } = new();

    public ListControl ListControl { get; } = new() { Spacing = 12 };

    // No close button: leaving without an answer would skip a settlement.
    protected override Node Layout() => new WindowFrame(TitleText, WindowSize.Medium, close: null)
    {
        Body = [new Row(picture, story) { Gap = 40, Across = Align.Stretch, Grow = 1 }, ListControl.Padded(new Edges(0, 8)), CloseText],
        Children = [DownTimer],
    };

    private static itemBtn NewButton() => Kit.Secondary().Named("PopupItem").Tall(64);
}
