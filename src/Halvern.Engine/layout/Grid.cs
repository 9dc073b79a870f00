/*
 * Cuts the active children into lines of Columns and sizes them by the tallest cell. Measuring and
 * arranging share CellWidth and LineHeight, so the same width gives the same line heights in both.
 * Columns must be at least 1, or Chunk throws.
 */
namespace Halvern.Engine;

/// <summary>Children in cells of equal width, line by line; each line is as tall as its tallest cell.</summary>
public class Grid(int columns, params IEnumerable<Node> children) : Node(children)
{
    public int Columns { get; set => SetLayout(ref field, value); } = columns;

    public float Gap { get; set => SetLayout(ref field, value); } = 16;

    protected override SKSize MeasureContent(float room)
    {
        float cell = CellWidth(room);
        float[] heights = [.. ActiveChildren.Chunk(Columns).Select(line => LineHeight(line, cell))];
        float widest = ActiveChildren.Select(node => node.Measure(cell).Width).DefaultIfEmpty().Max();
        // The width is the reverse of CellWidth: a widest child of 100 in three columns with gap
        // 16 asks for 332, which divides back into cells of 100.
        return new SKSize((widest * Columns) + (Gap * (Columns - 1)), heights.Sum() + (Gap * Math.Max(0, heights.Length - 1)));
    }

    protected override void ArrangeContent(SKRect inner)
    {
        float cell = CellWidth(inner.Width);
        float y = inner.Top;
        foreach (Node[] line in ActiveChildren.Chunk(Columns))
        {
            float height = LineHeight(line, cell);
            for (int i = 0; i < line.Length; i++)
            {
                line[i].PlaceIn(SKRect.Create(inner.Left + (i * (cell + Gap)), y, cell, height), Align.Stretch, Align.Stretch);
            }

            y += height + Gap;
        }
    }

    private static float LineHeight(Node[] line, float cell) => line.Max(node => node.Measure(cell).Height);

    /// <summary>
    /// Stays at zero when the gaps alone exceed the room.
    /// </summary>
    private float CellWidth(float room) => Math.Max(0, (room - (Gap * (Columns - 1))) / Columns);
}
