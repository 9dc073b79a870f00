/*
 * Compares lang_info with the texts in use, in both directions, and then looks up the characters
 * of the texts in the font. Both checks read TextCells, which walks the string cells of the tables
 * anew each time it is enumerated. The key uses from code serve only to show that a row of
 * lang_info is still needed.
 */
using System.Text;
using SkiaSharp;

namespace Halvern.Playtest;

/// <summary>Every text has its Traditional form, and the font can draw both.</summary>
internal sealed class ScriptRules(ContentSet content, IResources resources, IReadOnlyList<KeyUse> uses) : Rules(content)
{
    private const string FontPath = "fonts/NotoSansCJKsc-Regular.otf";
    private const string Renew = "run tools/content/renew_traditional.py";

    private IEnumerable<(ContentRow Row, string Column, string Text)> TextCells =>
        from row in Content.AllRows
        from cell in row.Cells
        where cell.Value is string
        select (row, cell.Key, (string)cell.Value!);

    public override void Check()
    {
        CheckTranslations();
        CheckGlyphs();
    }

    // The same range as in the renewing script.
    public static bool IsChinese(string text) => text.Any(c => c is (>= '\u2018' and <= '\u201d') or >= '\u2e80');

    // One fault each way, since one command mends them all.
    private void CheckTranslations()
    {
        Written("lang_info", "schinese", "tchinese");
        // lang_info itself is left out, or its own keys would count as used and a stale row would
        // go unnoticed below.
        var sources = TextCells.Where(cell => cell.Row.Table != "lang_info" && IsChinese(cell.Text)).ToList();
        var lacking = sources.FindAll(cell => !Conf.LangInfos.ContainsKey(cell.Text));
        // The pattern fails on an empty list; otherwise the first text stands for the rest, with
        // the total beside it.
        if (lacking is [var (row, column, _), ..])
        {
            string first = $"{row.Table}, row {row.Number}, column {column}";
            Require(false, "lang_info", "key", $"lacks {lacking.Count} texts, the first from {first}: {Renew}");
        }

        // A text fixed in the code may stand in no table, so without the key uses its row would be
        // reported as stale.
        HashSet<string> used = [.. sources.Select(cell => cell.Text), .. uses.Where(FixedTextRules.IsText).Select(use => use.Key)];
        Rows("lang_info").Find(row => !used.Contains(row.Text("key")))?.Require(false, "key", $"no table has this text: {Renew}");
    }

    private void CheckGlyphs()
    {
        if (resources.LoadBytes(FontPath) is not { } bytes)
        {
            Require(false, FontPath, "", "the font is missing");
            return;
        }

        // These are disposed in reverse order, so the font goes before the typeface and the data
        // it was made from.
        using var data = SKData.CreateCopy(bytes);
        using var typeface = SKTypeface.FromData(data);
        using var font = new SKFont(typeface);
        foreach ((ContentRow row, string column, string text) in TextCells)
        {
            // The other two columns of the language table repeat texts that are checked where they come from.
            if (row.Table == "lang_info" && column != "tchinese")
            {
                continue;
            }

            // Runes join surrogate pairs, so a character beyond U+FFFF is looked up whole. Line
            // breaks and tabs are not looked up.
            IEnumerable<Rune> drawn = text.EnumerateRunes().Where(it => it.Value is not ('\n' or '\t'));
            foreach (Rune rune in drawn.Where(it => !font.ContainsGlyph(it.Value)))
            {
                row.Require(false, column, $"the font lacks U+{rune.Value:X4} {rune}");
            }
        }
    }
}
