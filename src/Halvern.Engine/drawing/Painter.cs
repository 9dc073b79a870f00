namespace Halvern.Engine;

/// <summary>Draws for one node at a time, in that node's own space and with its opacity.</summary>
public sealed class Painter : IDisposable
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private Placement placed;

    internal Painter(SKCanvas canvas, float pixelScale)
    {
        Canvas = canvas;
        PixelScale = pixelScale;
    }

    public SKCanvas Canvas { get; }

    /// <summary>Pixels to a layout unit, leaving any zoom of the node aside.</summary>
    public float PixelScale { get; }

    /// <summary>The colour the node inherits for texts and icons.</summary>
    public SKColor Ink => placed.Ink;

    /// <summary>A paint for filling, valid until the next call.</summary>
    public SKPaint Fill(SKColor color)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = color.WithAlpha((byte)(color.Alpha * placed.Opacity));
        return paint;
    }

    /// <summary>A paint for lines, valid until the next call.</summary>
    public SKPaint Stroke(SKColor color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    public void Box(SKRect rect, Surface surface)
    {
        float radius = Math.Min(surface.Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (surface.Shadow > 0)
        {
            Shadow(rect, radius, surface.Shadow);
        }

        if (surface.Fill.Alpha > 0)
        {
            Canvas.DrawRoundRect(rect, radius, radius, Fill(surface.Fill));
        }

        if (surface.Border.Alpha > 0)
        {
            float width = Math.Max(1, MathF.Round(surface.BorderWidth * placed.Scale)) / placed.Scale;
            rect.Inflate(-width / 2, -width / 2);
            Canvas.DrawRoundRect(rect, radius - (width / 2), radius - (width / 2), Stroke(surface.Border, width));
        }
    }

    /// <summary>Draws a bitmap into a rectangle: a plain copy onto whole pixels when it has the right size.</summary>
    public void Image(SKImage image, SKRect rect) =>
        Image(image, rect, SKRectI.Create(image.Width, image.Height), image.Info.Size);

    /// <summary>Draws a part of a bitmap of <paramref name="whole"/> pixels into the rectangle the whole would fill.</summary>
    /// <param name="at">Where the part lies in the whole.</param>
    /// <param name="keep">Keeps the part as drawn when it has to be scaled, for the frames that draw it alike.</param>
    internal void Image(SKImage part, SKRect rect, SKRectI at, SKSizeI whole, ScaledImage? keep = null)
    {
        SKRect pixels = placed.ToPixels(rect);
        SKPaint opacity = Fill(SKColors.White);
        if (Math.Abs(pixels.Width - whole.Width) > 1.5f || Math.Abs(pixels.Height - whole.Height) > 1.5f)
        {
            (float across, float down) = (rect.Width / whole.Width, rect.Height / whole.Height);
            var piece = SKRect.Create(
                rect.Left + (at.Left * across), rect.Top + (at.Top * down), at.Width * across, at.Height * down);
            if (keep?.Draw(Canvas, part, placed.ToPixels(piece), opacity) != true)
            {
                Canvas.DrawImage(part, piece, new SKSamplingOptions(SKFilterMode.Linear), opacity);
            }

            return;
        }

        keep?.Dispose();
        Canvas.Save();
        Canvas.ResetMatrix();
        (float left, float top) = (MathF.Round(pixels.Left) + at.Left, MathF.Round(pixels.Top) + at.Top);
        Canvas.DrawImage(part, left, top, SKSamplingOptions.Default, opacity);
        Canvas.Restore();
    }

    public void Dispose() => paint.Dispose();

    /// <summary>Where a rectangle of the node's own space lies on the screen, in pixels.</summary>
    internal SKRect ToPixels(SKRect local) => placed.ToPixels(local);

    internal void Begin(Placement placement) => placed = placement;

    private void Shadow(SKRect rect, float radius, float spread)
    {
        Canvas.Save();
        Canvas.ResetMatrix();
        Shadows.Draw(Canvas, placed.ToPixels(rect), radius * placed.Scale, spread * placed.Scale, Fill(SKColors.White));
        Canvas.Restore();
    }
}
