using System.Text;

namespace Halvern.Engine;

/// <summary>One weight of the bundled font, with its glyphs and advances remembered.</summary>
public sealed class Typeface
{
    private const float MeasuredAt = 1000;

    private readonly Dictionary<Rune, (ushort Id, float Advance)> glyphs = [];
    private readonly Dictionary<float, SKFont> sizes = [];
    private readonly SKTypeface face;

    private Typeface(string weight)
    {
        string file = Path.Combine(AppContext.BaseDirectory, "content", "fonts", $"NotoSansCJKsc-{weight}.otf");
        face = SKTypeface.FromFile(file) ?? throw new FileNotFoundException("The font is missing.", file);
    }

    public static Typeface Regular => field ??= new Typeface("Regular");

    public static Typeface Bold => field ??= new Typeface("Bold");

    public bool Has(Rune rune) => Glyph(rune).Id != 0;

    /// <summary>Whether every weight draws a character, not an empty box in its place. Controls draw nothing at all.</summary>
    public static bool Draws(Rune rune) => Rune.IsControl(rune) || (Regular.Has(rune) && Bold.Has(rune));

    /// <summary>Looks up the glyphs of some characters ahead of their first use.</summary>
    public void Prepare(string characters)
    {
        foreach (Rune rune in characters.EnumerateRunes())
        {
            Glyph(rune);
        }
    }

    /// <summary>The glyph of a character, and its advance at size 1.</summary>
    internal (ushort Id, float Advance) Glyph(Rune rune)
    {
        if (!glyphs.TryGetValue(rune, out (ushort Id, float Advance) glyph))
        {
            SKFont font = At(MeasuredAt);
            ushort id = font.GetGlyph(rune.Value);
            glyphs[rune] = glyph = (id, font.MeasureText([id]) / MeasuredAt);
        }

        return glyph;
    }

    internal SKFont At(float size) => sizes.TryGetValue(size, out SKFont? font)
        ? font
        : sizes[size] = new SKFont(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}
