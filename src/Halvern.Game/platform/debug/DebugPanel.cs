/*
 * Builds a fixed box whose scrolling text is filled from outside: PlatformRoot hands Text to
 * DebugControl, which appends to it and shows or hides the panel through Active.
 */
namespace Halvern;

/// <summary>The dark box at the screen's right edge that <see cref="DebugControl"/> prints into.</summary>
public sealed class DebugPanel : Component
{
    private readonly Label title = Kit.Strong();
    private readonly Label note = Kit.Caption().Inked(Theme.Line);

    public DebugPanel()
    {
        Name = "PrintPanel";
        Lift = Layers.Toast;
        Surface = new Surface(Theme.Smoke, Theme.CardRadius);
        Ink = Theme.OnDark;
        (Width, Height, Padding) = (560, 360, 24);
        (AlignX, AlignY) = (Align.End, Align.Center);
        // Negative x moves the box 24 inwards from the right edge.
        Offset = new SKPoint(-24, 0);
    }

    public Label Text { get; } = new() { Name = "PrintText", FontSize = Theme.NoteSize, Wrap = true, Plain = true };

    protected override Node Layout() => new Column(new Row(new Icon("bug"), title), Kit.Scroll(Text), note);

    /// <summary>
    /// Title and note stay blank until the tables have loaded, since the panel is created before
    /// them.
    /// </summary>
    protected override void OnEnable() => StartRoutine(PlatformRoot.WhenTextsReady(() =>
    {
        title.Text = Texts.Show("DebugTitle");
        note.Text = Texts.Show("DebugNote");
    }));
}
