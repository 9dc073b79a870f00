namespace Halvern.Engine;

/// <summary>One SVG of the art folder, parsed once and kept as bitmaps at the sizes last asked for.</summary>
public sealed class Artwork
{
    private const int KeptSizes = 3;
    private const int LargePixels = 1_000_000;
    private const int OutlineSide = 64;

    private static readonly Dictionary<string, Artwork> Loaded = [];

    private readonly Lazy<SKPicture?> picture;
    private readonly Lazy<SKSize> size;
    private readonly List<ArtBitmap> bitmaps = [];
    private SKBitmap? outline;

    private Artwork(string name)
    {
        picture = new Lazy<SKPicture?>(() => Parse(name));

        // Asking the drawing costs a call into Skia, which adds up over the frames.
        size = new Lazy<SKSize>(() => picture.Value?.CullRect.Size ?? SKSize.Empty);
    }

    /// <summary>The size the drawing was made at; empty when it is missing.</summary>
    public SKSize Size => size.Value;

    /// <summary>The drawing "art/NAME.svg". Safe from any thread, so that large ones can be prepared ahead.</summary>
    public static Artwork Named(string name)
    {
        lock (Loaded)
        {
            return Loaded.TryGetValue(name, out Artwork? known) ? known : Loaded[name] = new Artwork(name);
        }
    }

    /// <summary>The drawing at <paramref name="scale"/> pixels to its unit.</summary>
    public SKImage? Bitmap(float scale)
    {
        lock (bitmaps)
        {
            if (Find(scale) is not { } kept)
            {
                return null;
            }

            if (kept.Whole == null && kept.Part == SKRectI.Create(kept.Size))
            {
                kept.Whole = kept.Drawn;
            }
            else if (kept.Whole == null)
            {
                using var surface = SKSurface.Create(kept.Drawn.Info.WithSize(kept.Size));
                surface.Canvas.Clear();
                surface.Canvas.DrawImage(kept.Drawn, kept.Part.Left, kept.Part.Top, SKSamplingOptions.Default);
                kept.Whole = surface.Snapshot();
            }

            return kept.Whole;
        }
    }

    /// <summary>
    /// The part of the drawing at <paramref name="scale"/> that is not wholly transparent, and where it lies in the
    /// whole, of <paramref name="whole"/> pixels. Only that part need be drawn, which is cheaper by the margins.
    /// </summary>
    public SKImage? Drawn(float scale, out SKRectI part, out SKSizeI whole)
    {
        lock (bitmaps)
        {
            ArtBitmap? kept = Find(scale);
            (part, whole) = kept == null ? (SKRectI.Empty, SKSizeI.Empty) : (kept.Part, kept.Size);
            return kept?.Drawn;
        }
    }

    /// <summary>Makes a first bitmap ahead of its use. It never replaces one, which another thread may be drawing.</summary>
    public void Prepare(float scale)
    {
        lock (bitmaps)
        {
            if (bitmaps.Count == 0)
            {
                Find(scale);
            }
        }
    }

    /// <summary>
    /// Gives up the bitmaps, or the one at <paramref name="scale"/>, for a user that keeps what it made of them or will
    /// not draw them for a long while. A picture seen once would otherwise be kept for good.
    /// </summary>
    public void Release(float? scale = null)
    {
        lock (bitmaps)
        {
            foreach (ArtBitmap bitmap in bitmaps.Where(bitmap => scale == null || bitmap.Size == PixelsAt(scale.Value)).ToList())
            {
                bitmap.Dispose();
                bitmaps.Remove(bitmap);
            }
        }
    }

    /// <summary>Whether any bitmap of it is kept.</summary>
    internal bool KeepsBitmaps
    {
        get
        {
            lock (bitmaps)
            {
                return bitmaps.Count > 0;
            }
        }
    }

    /// <summary>Whether the drawing has more than a shadow at a point, given as shares of its width and height.</summary>
    public bool IsSolidAt(float across, float down)
    {
        outline ??= DrawOutline();
        (int x, int y) = ((int)(across * OutlineSide), (int)(down * OutlineSide));
        return x is >= 0 and < OutlineSide && y is >= 0 and < OutlineSide && outline.GetPixel(x, y).Alpha > 127;
    }

    /// <summary>The bitmap at that scale, made if it is missing; null for a drawing that has no pixels.</summary>
    private ArtBitmap? Find(float scale)
    {
        SKSizeI pixels = PixelsAt(scale);
        if (pixels.Width <= 0 || pixels.Height <= 0)
        {
            return null;
        }

        if (bitmaps.Find(bitmap => bitmap.Size == pixels) is { } known)
        {
            return known;
        }

        while (bitmaps.Count >= (pixels.Width * pixels.Height > LargePixels ? 1 : KeptSizes))
        {
            bitmaps[0].Dispose();
            bitmaps.RemoveAt(0);
        }

        bitmaps.Add(Rasterise(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888)));
        return bitmaps[^1];
    }

    private SKSizeI PixelsAt(float scale) =>
        new((int)MathF.Round(Size.Width * scale), (int)MathF.Round(Size.Height * scale));

    private ArtBitmap Rasterise(SKImageInfo format)
    {
        using var pixels = SKData.Create(format.BytesSize);
        using var surface = SKSurface.Create(format, pixels.Data);
        surface.Canvas.Clear();
        surface.Canvas.Scale(format.Width / Size.Width, format.Height / Size.Height);
        surface.Canvas.DrawPicture(picture.Value);

        // A bitmap known to be opaque is copied to the screen, which is several times faster than blending it.
        using SKPixmap drawn = surface.PeekPixels();
        if (drawn.ComputeIsOpaque())
        {
            return new ArtBitmap(format.Size, SKImage.FromPixels(format.WithAlphaType(SKAlphaType.Opaque), pixels), format.Rect);
        }

        // Keeping a transparent pixel around the rest leaves the edges as they are when the part is drawn scaled.
        SKRectI part = Coverage.Of(drawn);
        part = SKRectI.Intersect(SKRectI.Inflate(part, 1, 1), format.Rect);
        if (part.Width * part.Height > format.Width * format.Height * 9 / 10)
        {
            return new ArtBitmap(format.Size, SKImage.FromPixels(format, pixels), format.Rect);
        }

        using SKPixmap inside = drawn.ExtractSubset(part)!;
        return new ArtBitmap(format.Size, SKImage.FromPixelCopy(inside), part);
    }

    private SKBitmap DrawOutline()
    {
        var small = new SKBitmap(OutlineSide, OutlineSide);
        using var canvas = new SKCanvas(small);
        canvas.Clear();
        if (picture.Value is { } drawing)
        {
            canvas.Scale(OutlineSide / Size.Width, OutlineSide / Size.Height);
            canvas.DrawPicture(drawing);
        }

        return small;
    }

    private static SKPicture? Parse(string name)
    {
        if (Services.Resources.LoadBytes($"art/{name}.svg") is not { } bytes)
        {
            Log.Error($"The picture \"{name}\" is missing.");
            return null;
        }

        return SvgReader.Read(bytes);
    }
}
