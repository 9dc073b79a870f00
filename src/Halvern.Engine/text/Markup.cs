using System.Text;
using System.Text.RegularExpressions;

namespace Halvern.Engine;

/// <summary>Reads the two tags a text may hold: coloured spans, and links, which are underlined.</summary>
internal static partial class Markup
{
    public static List<Letter> Plain(string text) => [.. text.EnumerateRunes().Select(rune => new Letter(rune))];

    public static List<Letter> Parse(string text)
    {
        if (!text.Contains('<'))
        {
            return Plain(text);
        }

        var letters = new List<Letter>();
        var colors = new Stack<SKColor?>([null]);
        bool linked = false;
        int from = 0;
        foreach (Match tag in Tags().Matches(text))
        {
            AddUpTo(tag.Index);
            from = tag.Index + tag.Length;
            if (tag.Groups[1].Success)
            {
                colors.Push(SKColor.Parse(tag.Groups[1].Value));
            }
            else if (tag.Value != "</color>")
            {
                linked = tag.Value != "</a>";
            }
            else if (colors.Count > 1)
            {
                colors.Pop();
            }
        }

        AddUpTo(text.Length);
        return letters;

        void AddUpTo(int end)
        {
            foreach (Rune rune in text.AsSpan(from, end - from).EnumerateRunes())
            {
                letters.Add(new Letter(rune, colors.Peek(), linked));
            }
        }
    }

    [GeneratedRegex(@"<color=(#[0-9A-Fa-f]{6})(?:[0-9A-Fa-f]{2})?>|</color>|<a href=[^>\s]+>|</a>")]
    private static partial Regex Tags();
}
