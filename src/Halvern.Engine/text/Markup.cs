using System.Text;
using System.Text.RegularExpressions;

namespace Halvern.Engine;

/// <summary>Reads the two tags a text may hold: coloured spans, and links, which are underlined.</summary>
internal static partial class Markup
{
    // Loops and an array, not queries and a stack: those generic helpers are compiled on their first use, over 2 ms for
    // the first long text.
    public static List<Letter> Plain(string text)
    {
        var letters = new List<Letter>(text.Length);
        foreach (Rune rune in text.EnumerateRunes())
        {
            letters.Add(new Letter(rune));
        }

        return letters;
    }

    public static List<Letter> Parse(string text)
    {
        if (!text.Contains('<'))
        {
            return Plain(text);
        }

        var letters = new List<Letter>(text.Length);

        // The colours open, the innermost last; the first stands for none.
        var colors = new SKColor?[4];
        int open = 0;
        bool linked = false;
        int from = 0;
        foreach (Match tag in Tags().Matches(text))
        {
            AddUpTo(tag.Index);
            from = tag.Index + tag.Length;
            if (tag.Groups[1].Success)
            {
                if (++open == colors.Length)
                {
                    var more = new SKColor?[open * 2];
                    Array.Copy(colors, more, open);
                    colors = more;
                }

                colors[open] = SKColor.Parse(tag.Groups[1].Value);
            }
            else if (tag.Value != "</color>")
            {
                linked = tag.Value != "</a>";
            }
            else if (open > 0)
            {
                open--;
            }
        }

        AddUpTo(text.Length);
        return letters;

        void AddUpTo(int end)
        {
            foreach (Rune rune in text.AsSpan(from, end - from).EnumerateRunes())
            {
                letters.Add(new Letter(rune, colors[open], linked));
            }
        }
    }

    [GeneratedRegex(@"<color=(#[0-9A-Fa-f]{6})(?:[0-9A-Fa-f]{2})?>|</color>|<a href=[^>\s]+>|</a>")]
    private static partial Regex Tags();
}
