using System.Text;

namespace Halvern.Engine;

/// <summary>A text. One that does not wrap and lacks room is set smaller, down to the least size, and then cut short.</summary>
public class Label(string text = "") : Node
{
    private TextBlock? block;
    private (string Text, bool Verbatim, int Script, string Shown)? shown;

    public string Text { get; set => SetText(ref field, value); } = text;

    public float FontSize { get; set => SetText(ref field, value); } = WidgetStyle.Current.FontSize;

    public bool Bold { get; set => SetText(ref field, value); }

    public bool Wrap { get; set => SetText(ref field, value); }

    /// <summary>Shows tags as they stand: for text that comes from outside the game.</summary>
    public bool Plain { get; set => SetText(ref field, value); }

    /// <summary>Draws the text in the script it was written in: for what the player typed.</summary>
    public bool Verbatim { get; set => SetText(ref field, value); }

    public Align TextAlign { get; set => SetText(ref field, value); }

    /// <summary>Whether the text, as laid out, is cut short or taller than its room.</summary>
    public bool Overflows => Cut || Block.Size.Height > Inner.Height + 1;

    /// <summary>The text without its tags.</summary>
    public string ShownText => Join(Letters);

    /// <summary>The box of every drawn character in the label's own space; blanks, line feeds and tags have none.</summary>
    public IReadOnlyList<SKRect> GlyphBoxes =>
        [.. Block.Drawn.Select(i => SKRect.Create(Origin + Block.Boxes[i].Location, Block.Boxes[i].Size))];

    /// <summary>
    /// The text without its tags, with what is drawn as it stands between the marks of a verbatim span. A verbatim text
    /// that holds marks of its own, one converted already, keeps them.
    /// </summary>
    internal string MarkedText => Join(Letter(Verbatim
        ? TextScript.Unmarked(Text) == Text ? TextScript.Verbatim(Text) : Text
        : TextScript.Shown(Text, keepMarks: true)));

    private bool Cut { get; set; }

    private float LineHeight => MathF.Round(FontSize * (Wrap ? 1.55f : 1.35f));

    private List<Letter> Letters => Letter(Shown);

    /// <summary>The text in the script it is drawn in, worked out once for each text set.</summary>
    private string Shown
    {
        get
        {
            if (shown is not var (text, verbatim, script, converted) || !ReferenceEquals(text, Text) || verbatim != Verbatim
                || script != TextScript.Version)
            {
                converted = Verbatim ? TextScript.Unmarked(Text) : TextScript.Shown(Text);
                shown = (Text, Verbatim, TextScript.Version, converted);
            }

            return converted;
        }
    }

    private SKRect Inner => new(Padding.Left, Padding.Top, Size.Width - Padding.Right, Size.Height - Padding.Bottom);

    private TextBlock Block => block ??= Fit(Inner.Width);

    private SKPoint Origin =>
        new(Inner.Left + TextAlign.Start(Inner.Width, Block.Size.Width), Inner.MidY - (Block.Size.Height / 2));

    /// <summary>Lays the text out again if the conversion has changed since it was shown.</summary>
    internal void Renew()
    {
        if (shown is { Script: var script } && script != TextScript.Version)
        {
            block = null;
            InvalidateLayout();
            Repaint();
        }
    }

    protected internal override void Draw(Painter painter) => Block.Draw(painter, Origin, painter.Ink);

    protected override SKSize MeasureContent(float room) => Set(Letters, FontSize, Wrap ? room : float.PositiveInfinity).Size;

    protected override void ArrangeContent(SKRect inner) => block = Fit(inner.Width);

    private TextBlock Fit(float room)
    {
        List<Letter> letters = Letters;
        TextBlock fitted = Set(letters, FontSize, Wrap ? room : float.PositiveInfinity);
        Cut = false;
        if (fitted.Size.Width <= room + 0.5f)
        {
            return fitted;
        }

        float least = Math.Min(FontSize, WidgetStyle.Current.LeastFontSize);
        float size = Math.Max(MathF.Floor(FontSize * room / fitted.Size.Width), least);
        fitted = Set(letters, size, float.PositiveInfinity);
        Cut = fitted.Size.Width > room + 0.5f;
        if (!Cut)
        {
            return fitted;
        }

        int kept = fitted.Boxes.TakeWhile(box => box.Right <= room - size).Count();
        return Set([.. letters.Take(kept), new Letter(new Rune('…'))], size, float.PositiveInfinity);
    }

    /// <summary>Joined by hand: a join of runes through the generic one is compiled on its first call, 3 ms.</summary>
    private static string Join(List<Letter> letters)
    {
        var text = new StringBuilder(letters.Count);
        Span<char> units = stackalloc char[2];
        for (int i = 0; i < letters.Count; i++)
        {
            text.Append(units[..letters[i].Rune.EncodeToUtf16(units)]);
        }

        return text.ToString();
    }

    private List<Letter> Letter(string text) => Plain ? Markup.Plain(text) : Markup.Parse(text);

    private TextBlock Set(List<Letter> letters, float size, float wrapAt) =>
        new(letters, Bold ? Typeface.Bold : Typeface.Regular, size, LineHeight, wrapAt, TextAlign);

    private void SetText<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            block = null;
            SetLayout(ref property, value);
        }
    }
}
