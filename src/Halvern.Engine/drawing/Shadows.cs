namespace Halvern.Engine;

/// <summary>The soft shadows of rounded boxes.</summary>
internal static class Shadows
{
    /// <summary>Skia stretches one blurred corner for a tall box but blurs a low one anew each time, so those are kept.</summary>
    public const float TallestKept = 96;

    private const int MostKept = 16;

    private static readonly SKColor Color = new(30, 26, 20, 64);
    private static readonly Dictionary<(SKSize Box, float Radius, float Spread), SKImage> Bitmaps = [];

    public static void Draw(SKCanvas canvas, SKRect box, float radius, float spread, float opacity)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, spread / 2);
        SKColor faded = Color.WithAlpha((byte)(Color.Alpha * opacity));
        using var paint = new SKPaint { IsAntialias = true, Color = faded, MaskFilter = blur };
        canvas.Save();

        // The box hides the middle of its shadow, which is most of the work.
        canvas.ClipRect(SKRect.Inflate(box, -radius / 2, -radius / 2), SKClipOperation.Difference);
        box.Offset(0, spread / 3);
        canvas.DrawRoundRect(box, radius, radius, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Draws the shadow of a large box from a small one's, kept: its corners as they are, its edges stretched along the
    /// sides. Blurring anew each frame cost more than all else in a full frame of a dialog. All measures are pixels.
    /// </summary>
    public static void DrawStretched(SKCanvas canvas, SKRect box, float radius, float spread, SKPaint opacity)
    {
        int corner = (int)MathF.Ceiling(radius + (2 * spread)) + 1;
        int margin = (int)MathF.Ceiling(2 * spread);
        SKImage small = Kept(new SKSize(2 * corner, 2 * corner), radius, spread);
        int edge = margin + corner;
        SKRect outer = SKRect.Inflate(box, margin, margin);
        float[] fromX = [0, edge, small.Width - edge, small.Width];
        float[] fromY = [0, edge, small.Height - edge, small.Height];
        float[] toX = [outer.Left, outer.Left + edge, outer.Right - edge, outer.Right];
        float[] toY = [outer.Top, outer.Top + edge, outer.Bottom - edge, outer.Bottom];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                // The middle lies under the box, and holds nothing.
                if (row != 1 || column != 1)
                {
                    canvas.DrawImage(
                        small,
                        new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]),
                        new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]),
                        new SKSamplingOptions(SKFilterMode.Linear),
                        opacity);
                }
            }
        }
    }

    /// <summary>The shadow as a bitmap with the box in its middle, valid until the next call. All measures are pixels.</summary>
    public static SKImage Kept(SKSize box, float radius, float spread)
    {
        if (Bitmaps.TryGetValue((box, radius, spread), out SKImage? known))
        {
            return known;
        }

        if (Bitmaps.Count == MostKept)
        {
            Bitmaps.Values.ToList().ForEach(bitmap => bitmap.Dispose());
            Bitmaps.Clear();
        }

        int margin = (int)MathF.Ceiling(2 * spread);
        using var surface = SKSurface.Create(new SKImageInfo(
            (int)MathF.Round(box.Width) + (2 * margin), (int)MathF.Round(box.Height) + (2 * margin), SKColorType.Bgra8888));
        Draw(surface.Canvas, SKRect.Create(new SKPoint(margin, margin), box), radius, spread, opacity: 1);
        return Bitmaps[(box, radius, spread)] = surface.Snapshot();
    }
}
