namespace Halvern;

/// <summary>Children at fixed places of a drawing. They move and grow with the board, which the drawing covers.</summary>
public sealed class Pinboard(SKSize drawing) : Node
{
    private readonly Dictionary<Node, SKRect> pins = [];

    /// <summary>Gives a node an area in the drawing's own units. A child that is not pinned fills the board.</summary>
    public T Pin<T>(T node, SKRect area)
        where T : Node
    {
        pins[node] = area;
        return Add(node);
    }

    protected override SKSize MeasureContent(float room) => SKSize.Empty;

    protected override void ArrangeContent(SKRect inner)
    {
        // Like a covering picture, a drawing of another shape loses its edges.
        float zoom = Math.Max(inner.Width / drawing.Width, inner.Height / drawing.Height);
        var fit = SKMatrix.CreateScaleTranslation(
            zoom, zoom, inner.MidX - (drawing.Width * zoom / 2), inner.MidY - (drawing.Height * zoom / 2));
        foreach (Node child in ActiveChildren)
        {
            child.PlaceIn(pins.TryGetValue(child, out SKRect area) ? fit.MapRect(area) : inner, Align.Stretch, Align.Stretch);
        }
    }
}
