namespace Halvern.Engine;

/// <summary>
/// The icons as bitmaps, in the sizes and solid colours they are drawn in: copying one costs a fraction of stroking its
/// outlines anew, which took a tenth of a full frame on a large screen.
/// </summary>
internal static class IconBitmaps
{
    private const int MostKept = 128;

    private static readonly Dictionary<(string Shape, float Side, float Stroke, SKColor Color), (SKImage Bitmap, int Margin)>
        Kept = [];

    /// <summary>A shape in a square of pixels, and how far its strokes may reach outside the square.</summary>
    public static (SKImage Bitmap, int Margin) Of(string shape, float side, float stroke, SKColor color)
    {
        if (Kept.TryGetValue((shape, side, stroke, color), out var known))
        {
            return known;
        }

        if (Kept.Count == MostKept)
        {
            Kept.Values.ToList().ForEach(kept => kept.Bitmap.Dispose());
            Kept.Clear();
        }

        int margin = (int)MathF.Ceiling(stroke * side / IconShapes.BoxSize) + 1;
        int pixels = (int)MathF.Ceiling(side) + (2 * margin);
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels, SKColorType.Bgra8888));
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = stroke,
        };
        surface.Canvas.Clear();
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale(side / IconShapes.BoxSize);
        foreach (SKPath path in IconShapes.Named(shape))
        {
            surface.Canvas.DrawPath(path, paint);
        }

        return Kept[(shape, side, stroke, color)] = (surface.Snapshot(), margin);
    }
}
