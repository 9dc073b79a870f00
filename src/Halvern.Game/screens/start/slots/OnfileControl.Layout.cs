namespace Halvern;

public sealed partial class OnfileControl
{
    private readonly Label TitleText = Kit.Heading().Named(nameof(TitleText));
    private readonly ListControl ListControl = new() { Spacing = 12 };

    // No frame with a dim layer: this window is part of the title picture.
    protected override Node Layout() =>
        new Column(Kit.Section("school", TitleText, Kit.IconButton("x", Close).Named("closeBtn")), Kit.Scroll(ListControl))
        {
            AlignY = Align.Start,
            Padding = new Edges(24, 16, 24, 24),
            BlocksInput = true,
            Surface = Theme.WindowBox,
        };
}
