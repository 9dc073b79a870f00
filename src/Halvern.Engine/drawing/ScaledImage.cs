namespace Halvern.Engine;

/// <summary>
/// A bitmap drawn scaled, kept so for a node that draws it so frame after frame, as a picture set a little larger:
/// copying it then costs a fraction of filtering it anew. It is made on the second frame that asks for the same.
/// </summary>
internal sealed class ScaledImage : IDisposable
{
    private SKImage? source;
    private (SKSize Size, SKPoint Phase) last;
    private SKImage? scaled;

    /// <summary>Draws the bitmap into a rectangle of the screen if it was drawn there as large before.</summary>
    public bool Draw(SKCanvas canvas, SKImage image, SKRect pixels, SKPaint paint)
    {
        var at = new SKPoint(MathF.Floor(pixels.Left), MathF.Floor(pixels.Top));
        (SKSize Size, SKPoint Phase) now = (pixels.Size, new SKPoint(pixels.Left - at.X, pixels.Top - at.Y));
        if (image != source || now != last)
        {
            Dispose();
            (source, last) = (image, now);
            return false;
        }

        scaled ??= Scale(image, now.Size, now.Phase);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(scaled, at.X, at.Y, SKSamplingOptions.Default, paint);
        canvas.Restore();
        return true;
    }

    public void Dispose()
    {
        scaled?.Dispose();
        scaled = null;
    }

    private static SKImage Scale(SKImage image, SKSize size, SKPoint phase)
    {
        var format = new SKImageInfo(
            (int)MathF.Ceiling(phase.X + size.Width), (int)MathF.Ceiling(phase.Y + size.Height), SKColorType.Bgra8888);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Clear();
        surface.Canvas.DrawImage(image, SKRect.Create(phase, size), new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }
}
