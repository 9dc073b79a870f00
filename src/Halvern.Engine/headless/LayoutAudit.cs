/*
 * Collects complaints about the nodes in the display list, each prefixed with its node. Bounds are
 * checked for every node there, text only for labels, and one node can yield several problems.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Halvern.Engine;

/// <summary>Finds what is wrong on screen: cut text, missing glyphs, unfilled placeholders, spilling nodes.</summary>
public static partial class LayoutAudit
{
    public static List<string> Problems(App app) =>
        [.. app.Display.Nodes.SelectMany(node => Problems(node).Select(problem => $"{node}: {problem}"))];

    private static IEnumerable<string> Problems(Node node)
    {
        // The rectangle is compared in the parent's own space with one unit of slack: in a parent
        // 100 wide, a child ending at 100.5 passes and one ending at 102 is reported.
        if (node.Parent is { Clip: false } parent && node is { Lift: null, FillsCanvas: false, Offset.IsEmpty: true }
            && !SKRect.Inflate(SKRect.Create(parent.Size), 1, 1).Contains(node.Rect))
        {
            yield return "spills out of its parent";
        }

        if (node is not Label label)
        {
            yield break;
        }

        if (label.Overflows)
        {
            yield return $"\"{label.ShownText}\" overflows";
        }

        if (!label.Plain && Placeholder().IsMatch(label.Text))
        {
            yield return $"\"{label.ShownText}\" has an unfilled placeholder";
        }

        foreach (Rune rune in label.ShownText.EnumerateRunes().Where(rune => !Typeface.Draws(rune)))
        {
            yield return $"the font lacks U+{rune.Value:X4}";
        }
    }

    /// <summary>
    /// Matches "{0}" and "{1:N0}", but not "{name}".
    /// </summary>
    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Placeholder();
}
