/*
 * Stacks the active children by first measuring their heights at the full width, then letting
 * growing ones divide the spare height before anything is placed.
 */
namespace Halvern.Engine;

/// <summary>Children from top to bottom, each as wide as the column.</summary>
public class Column : Line
{
    public Column(params IEnumerable<Node> children)
        : base(children) => Across = Align.Stretch;

    protected override SKSize MeasureContent(float room)
    {
        SKSize[] sizes = [.. ActiveChildren.Select(node => node.Measure(room))];
        return new SKSize(
            sizes.Select(size => size.Width).DefaultIfEmpty().Max(),
            sizes.Sum(size => size.Height) + Gaps(sizes.Length));
    }

    protected override void ArrangeContent(SKRect inner)
    {
        Node[] nodes = [.. ActiveChildren];
        float[] heights = [.. nodes.Select(node => node.Measure(inner.Width).Height)];
        // Overwrites the growing entries, so the start below must be worked out afterwards. With
        // height 100, gap 16 and a fixed child of 24, one growing child gets 60.
        ShareOut(nodes, heights, inner.Height);
        float y = inner.Top + Justify.Start(inner.Height, heights.Sum() + Gaps(nodes.Length));
        for (int i = 0; i < nodes.Length; i++)
        {
            nodes[i].PlaceIn(SKRect.Create(inner.Left, y, inner.Width, heights[i]), Across, Align.Stretch);
            y += heights[i] + Gap;
        }
    }
}
