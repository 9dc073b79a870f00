/*
 * Cuts a text into consecutive ranges, judging by the advance of each letter and the characters on
 * both sides of a possible break. Break walks the text: LineEnd finds how far a line reaches, then
 * AvoidOrphan may shorten it so that the next line is not left with too few letters. Both ask
 * MayBreak, and a line holds at least one letter, so the walk ends.
 */
using System.Text;

namespace Halvern.Engine;

/// <summary>Breaks lines by Chinese rules: anywhere except around punctuation and inside words and numbers.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "，。、；：？！）》〉】」』”’…—～·%％,.;:?!)]}";
    private const string NeverLast = "（《〈【「『“‘([{";
    private const string ClauseEnds = "，。；：？！";
    private const int ShortestLastLine = 4;
    private const int LongestPull = 8;

    /// <summary>The index ranges of the lines; a line feed belongs to the line it ends.</summary>
    public static List<Range> Break(IReadOnlyList<Letter> letters, IReadOnlyList<float> advances, float width)
    {
        var lines = new List<Range>();
        for (int start = 0; start < letters.Count;)
        {
            int end = AvoidOrphan(letters, start, LineEnd(letters, advances, width, start));
            lines.Add(start..end);
            start = end;
        }

        return lines;
    }

    /// <summary>Ends a line earlier, at a clause if one is near, rather than leave a last word alone on the next.</summary>
    private static int AvoidOrphan(IReadOnlyList<Letter> letters, int start, int end)
    {
        int left = 0;
        while (left < ShortestLastLine && end + left < letters.Count && letters[end + left].Rune.Value != '\n')
        {
            left++;
        }

        // The end stands if nothing follows, enough follows, a line feed made it, or the line is
        // too short to give letters away.
        if (left is 0 or ShortestLastLine || letters[end - 1].Rune.Value == '\n' || end - start <= LongestPull)
        {
            return end;
        }

        // Each length is what the last line would then hold: with end 20 and 2 letters left over,
        // the candidates run from 18 down to 14.
        int[] earlier =
        [
            .. Enumerable.Range(ShortestLastLine, LongestPull - ShortestLastLine + 1)
                .Select(length => end + left - length)
                .Where(i => MayBreak(letters[i - 1].Rune, letters[i].Rune)),
        ];
        // The smallest pull that follows a clause end wins, then the smallest pull at all.
        return earlier.Where(i => IsIn(ClauseEnds, letters[i - 1].Rune)).Concat(earlier).FirstOrDefault(end);
    }

    private static int LineEnd(IReadOnlyList<Letter> letters, IReadOnlyList<float> advances, float width, int start)
    {
        float used = 0;
        int lastChance = start;
        for (int i = start; i < letters.Count; i++)
        {
            Rune rune = letters[i].Rune;
            if (rune.Value == '\n')
            {
                return i + 1;
            }

            if (i > start && MayBreak(letters[i - 1].Rune, rune))
            {
                lastChance = i;
            }

            used += advances[i];
            // A space may hang past the edge; a word wider than the line is cut at the letter that
            // overflows.
            if (used > width && i > start && rune.Value != ' ')
            {
                return lastChance > start ? lastChance : i;
            }
        }

        return letters.Count;
    }

    private static bool MayBreak(Rune before, Rune after) =>
        after.Value != ' '
        && !IsIn(NeverFirst, after)
        && !IsIn(NeverLast, before)
        && !(InWord(before) && (InWord(after) || IsIn("万萬亿億", after)));

    private static bool InWord(Rune rune) => rune.IsAscii && (Rune.IsLetterOrDigit(rune) || IsIn(".+-'", rune));

    /// <summary>
    /// The cast would truncate a rune outside the BMP.
    /// </summary>
    private static bool IsIn(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);
}
