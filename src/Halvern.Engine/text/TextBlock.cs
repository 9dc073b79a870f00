using System.Text;

namespace Halvern.Engine;

/// <summary>A text set in lines at one size: the place of every character, ready to draw.</summary>
internal sealed class TextBlock
{
    /// <summary>How far below a line's middle the baseline lies, for Chinese characters to look centred.</summary>
    private const float BaselineDrop = 0.38f;

    /// <summary>Absorbs float error when a text is set in exactly the width it asked for.</summary>
    private const float Slack = 0.25f;

    private readonly List<Letter> letters;
    private readonly Typeface face;
    private readonly float size;
    private readonly SKRect[] boxes;
    private (SKColor? Color, SKTextBlob? Blob)[]? runs;

    public TextBlock(List<Letter> letters, Typeface face, float size, float lineHeight, float wrapAt, Align align = Align.Start)
    {
        this.letters = letters;
        this.face = face;
        this.size = size;
        boxes = new SKRect[letters.Count];
        float[] advances =
            [.. letters.Select(letter => Rune.IsControl(letter.Rune) ? 0 : face.Glyph(letter.Rune).Advance * size)];
        List<Range> lines = LineBreaker.Break(letters, advances, wrapAt + Slack);
        float[] widths = [.. lines.Select(line => advances[line].Sum())];
        Size = new SKSize(Math.Min(widths.DefaultIfEmpty().Max(), wrapAt), Math.Max(1, lines.Count) * lineHeight);
        for (int line = 0; line < lines.Count; line++)
        {
            float x = align.Start(Size.Width, widths[line]);
            for (int i = lines[line].Start.Value; i < lines[line].End.Value; i++)
            {
                boxes[i] = SKRect.Create(x, line * lineHeight, advances[i], lineHeight);
                x += advances[i];
            }
        }
    }

    public SKSize Size { get; }

    /// <summary>One box for every character, blanks included.</summary>
    public IReadOnlyList<SKRect> Boxes => boxes;

    /// <summary>The indices of the characters that leave a mark.</summary>
    public IEnumerable<int> Drawn =>
        Enumerable.Range(0, letters.Count).Where(i => letters[i].Rune.Value != ' ' && !Rune.IsControl(letters[i].Rune));

    public void Draw(Painter painter, SKPoint origin, SKColor ink)
    {
        runs ??= [.. Drawn.GroupBy(i => letters[i].Color).Select(run => (run.Key, Blob([.. run])))];
        foreach ((SKColor? color, SKTextBlob? blob) in runs)
        {
            painter.Canvas.DrawText(blob, origin.X, origin.Y, painter.Fill(color ?? ink));
        }

        for (int i = 0; i < letters.Count; i++)
        {
            if (letters[i].Underlined)
            {
                var rule = SKRect.Create(origin.X + boxes[i].Left, origin.Y + boxes[i].MidY + (size * 0.58f), boxes[i].Width, 2);
                painter.Canvas.DrawRect(rule, painter.Fill(letters[i].Color ?? ink));
            }
        }
    }

    private SKTextBlob? Blob(int[] indices)
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(
            [.. indices.Select(i => face.Glyph(letters[i].Rune).Id)],
            face.At(size),
            [.. indices.Select(i => new SKPoint(boxes[i].Left, boxes[i].MidY + (size * BaselineDrop)))]);
        return builder.Build();
    }
}
