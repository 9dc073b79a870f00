namespace Halvern.Engine;

/// <summary>The soft shadows of rounded boxes.</summary>
internal static class Shadows
{
    private const int MostKept = 16;

    /// <summary>How far a stretched row or column of a shadow is drawn in a piece: far enough for few copies.</summary>
    private const int PieceLength = 128;

    private static readonly SKColor Color = new(30, 26, 20, 64);
    private static readonly Dictionary<(SKSize Box, float Radius, float Spread), SKImage> Bitmaps = [];
    private static readonly Dictionary<(SKImage Shadow, SKRectI Part), (SKImage Bitmap, SKRectI Drawn, SKSizeI Size)> Pieces = [];

    /// <summary>The bitmaps now kept.</summary>
    internal static IReadOnlyCollection<SKImage> KeptBitmaps => Bitmaps.Values;

    private static void Blur(SKCanvas canvas, SKRect box, float radius, float spread, float opacity)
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
    /// Draws the shadow of a box from a kept one of a smaller box: its corners as they are, its edges stretched along
    /// each side that is long enough. Blurring anew each frame cost more than all else in a full frame of a dialog, and
    /// a bitmap for each size of box was blurred anew whenever more sizes were shown than are kept, as under the name
    /// plates of the campus. All measures are pixels.
    /// </summary>
    public static void Draw(SKCanvas canvas, SKRect box, float radius, float spread, SKPaint opacity)
    {
        int corner = (int)MathF.Ceiling(radius + (2 * spread)) + 1;
        int margin = (int)MathF.Ceiling(2 * spread);
        (bool across, bool down) = (box.Width > (2 * corner) + 1, box.Height > (2 * corner) + 1);

        // One row or column of pixels between the corners is stretched: a thinner one would leave a seam.
        var kept = new SKSize(across ? (2 * corner) + 1 : box.Width, down ? (2 * corner) + 1 : box.Height);
        SKImage small = Kept(kept, radius, spread);
        SKRect outer = SKRect.Inflate(box, margin, margin);
        int edge = margin + corner;
        (float[] fromX, float[] toX) = Stops(across, small.Width, outer.Left, outer.Right, edge);
        (float[] fromY, float[] toY) = Stops(down, small.Height, outer.Top, outer.Bottom, edge);

        bool onPixels = box == SKRect.Create(
            MathF.Round(box.Left), MathF.Round(box.Top), MathF.Round(box.Width), MathF.Round(box.Height));
        for (int row = 0; row < fromY.Length - 1; row++)
        {
            for (int column = 0; column < fromX.Length - 1; column++)
            {
                // The middle lies under the box, and holds nothing.
                if (row == 1 && column == 1)
                {
                    continue;
                }

                var from = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                if (onPixels)
                {
                    Lay(canvas, Piece(small, SKRectI.Round(from), across && column == 1, down && row == 1), to, opacity);
                }
                else
                {
                    canvas.DrawImage(small, from, to, new SKSamplingOptions(SKFilterMode.Linear), opacity);
                }
            }
        }
    }

    /// <summary>The shadow as a bitmap with the box in its middle, valid until the next call. All measures are pixels.</summary>
    internal static SKImage Kept(SKSize box, float radius, float spread)
    {
        if (Bitmaps.TryGetValue((box, radius, spread), out SKImage? known))
        {
            return known;
        }

        if (Bitmaps.Count == MostKept)
        {
            Bitmaps.Values.Concat(Pieces.Values.Select(piece => piece.Bitmap)).ToList().ForEach(bitmap => bitmap.Dispose());
            Bitmaps.Clear();
            Pieces.Clear();
        }

        int margin = (int)MathF.Ceiling(2 * spread);
        using var surface = SKSurface.Create(new SKImageInfo(
            (int)MathF.Round(box.Width) + (2 * margin), (int)MathF.Round(box.Height) + (2 * margin), SKColorType.Bgra8888));
        Blur(surface.Canvas, SKRect.Create(new SKPoint(margin, margin), box), radius, spread, opacity: 1);
        return Bitmaps[(box, radius, spread)] = surface.Snapshot();
    }

    /// <summary>
    /// A piece of a kept shadow as a bitmap of its own, a row or column that is stretched already drawn some way along,
    /// and only as far as it holds anything: the inner side of an edge lies under the box. Copying such a bitmap costs
    /// a third of stretching a part of another.
    /// </summary>
    private static (SKImage Bitmap, SKRectI Drawn, SKSizeI Size) Piece(SKImage small, SKRectI from, bool alongX, bool alongY)
    {
        if (Pieces.TryGetValue((small, from), out var known))
        {
            return known;
        }

        var size = new SKSizeI(alongX ? PieceLength : from.Width, alongY ? PieceLength : from.Height);
        using var surface = SKSurface.Create(small.Info.WithSize(size));
        surface.Canvas.Clear();
        surface.Canvas.DrawImage(small, from, SKRect.Create(size.Width, size.Height), SKSamplingOptions.Default);
        using SKPixmap pixels = surface.PeekPixels();
        SKRectI drawn = Coverage.Of(pixels);
        using SKPixmap inside = pixels.ExtractSubset(drawn.IsEmpty ? SKRectI.Create(1, 1) : drawn)!;
        return Pieces[(small, from)] = (SKImage.FromPixelCopy(inside), drawn, size);
    }

    /// <summary>Fills a rectangle of whole pixels with copies of a piece, the last ones cut short.</summary>
    private static void Lay(SKCanvas canvas, (SKImage Bitmap, SKRectI Drawn, SKSizeI Size) piece, SKRect to, SKPaint opacity)
    {
        (SKImage bitmap, SKRectI drawn, SKSizeI size) = piece;
        for (float y = to.Top; y < to.Bottom && !drawn.IsEmpty; y += size.Height)
        {
            for (float x = to.Left; x < to.Right; x += size.Width)
            {
                var cell = SKRect.Create(Math.Min(size.Width, to.Right - x), Math.Min(size.Height, to.Bottom - y));
                SKRect shown = SKRect.Intersect(drawn, cell);
                if (shown == drawn)
                {
                    canvas.DrawImage(bitmap, x + drawn.Left, y + drawn.Top, SKSamplingOptions.Default, opacity);
                }
                else if (!shown.IsEmpty)
                {
                    SKRect source = SKRect.Create(shown.Left - drawn.Left, shown.Top - drawn.Top, shown.Width, shown.Height);
                    shown.Offset(x, y);
                    canvas.DrawImage(bitmap, source, shown, SKSamplingOptions.Default, opacity);
                }
            }
        }
    }

    /// <summary>Where the pieces of a kept shadow start and end along one side: the whole, or corner, edge and corner.</summary>
    private static (float[] From, float[] To) Stops(bool stretched, int kept, float start, float end, int edge) => stretched
        ? ([0, edge, kept - edge, kept], [start, start + edge, end - edge, end])
        : ([0, kept], [start, end]);
}
