/*
 * Places the active children side by side at widths that Widths settles for both passes: natural
 * widths first, then shares for growing nodes, then shrinking if the line is still too long.
 */
namespace Halvern.Engine;

/// <summary>Children from left to right, centred in height.</summary>
public class Row : Line
{
    public Row(params IEnumerable<Node> children)
        : base(children) => Across = Align.Center;

    protected override SKSize MeasureContent(float room)
    {
        Node[] nodes = [.. ActiveChildren];
        float[] widths = Widths(nodes, room);
        // Width comes from the natural widths, capped at the room, but height from the settled
        // ones, since a narrowed child may need more height.
        return new SKSize(
            Math.Min(room, nodes.Sum(node => node.Measure(room).Width) + Gaps(nodes.Length)),
            nodes.Select((node, i) => node.Measure(widths[i]).Height).DefaultIfEmpty().Max());
    }

    protected override void ArrangeContent(SKRect inner)
    {
        Node[] nodes = [.. ActiveChildren];
        float[] widths = Widths(nodes, inner.Width);
        float x = inner.Left + Justify.Start(inner.Width, widths.Sum() + Gaps(nodes.Length));
        for (int i = 0; i < nodes.Length; i++)
        {
            nodes[i].PlaceIn(SKRect.Create(x, inner.Top, widths[i], inner.Height), Align.Stretch, Across);
            x += widths[i] + Gap;
        }
    }

    private float[] Widths(Node[] nodes, float room)
    {
        float[] widths = [.. nodes.Select(node => node.Measure(room).Width)];
        // In an infinite room a growing node's share would be infinite, so natural widths stand.
        if (float.IsFinite(room))
        {
            ShareOut(nodes, widths, room);
            float excess = widths.Sum() + Gaps(nodes.Length) - room;
            float shrinkable = widths.Where((_, i) => nodes[i].CanShrink).Sum();
            for (int i = 0; i < nodes.Length && excess > 0.1f && shrinkable > 0; i++)
            {
                // Shrinkable nodes lose width in proportion: room 100, gap 16, widths 60
                // (shrinkable) and 40 exceed by 16, so 60 becomes 44.
                widths[i] *= nodes[i].CanShrink ? Math.Max(0, 1 - (excess / shrinkable)) : 1;
            }
        }

        return widths;
    }
}
