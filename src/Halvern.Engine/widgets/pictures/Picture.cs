namespace Halvern.Engine;

/// <summary>A drawing of the art folder, or a bitmap, centred in the node with its proportions kept.</summary>
public class Picture : Node
{
    // A bitmap of a MiB or more is given up when the picture leaves the screen; smaller ones cost less than remaking them.
    private const int LargePixels = 256 * 1024;

    private ScaledImage? scaled;
    private float drawnScale;

    public Picture(string art = "", float? width = null, float? height = null)
    {
        Art = art;
        Width = width;
        Height = height ?? width;
    }

    /// <summary>The drawing's path under art/, without ".svg"; empty for none.</summary>
    public string Art { get; set => SetLook(ref field!, value); }

    /// <summary>Shown in place of the drawing when set.</summary>
    public SKImage? Bitmap { get; set => SetLook(ref field, value); }

    /// <summary>Fills the node and loses the picture's edges, instead of showing all of it.</summary>
    public bool Cover { get; init; }

    protected internal override void Draw(Painter painter)
    {
        if (Image(painter.PixelScale) is not var (image, rect, at, whole))
        {
            return;
        }

        if (Cover)
        {
            using var edge = new SKRoundRect(SKRect.Create(Size), Surface?.Radius ?? 0);
            painter.Canvas.ClipRoundRect(edge, antialias: edge.Type != SKRoundRectType.Rect);
        }

        painter.Image(image, rect, at, whole, scaled ??= new ScaledImage());
    }

    /// <summary>What it surely hides when drawn whole, in its own space: all that its bitmap fills if that is opaque.</summary>
    internal SKRect Hides(float pixelScale)
    {
        if (Image(pixelScale) is not var (image, rect, _, _) || image.AlphaType != SKAlphaType.Opaque
            || (Cover && Surface?.Radius > 0))
        {
            return SKRect.Empty;
        }

        return Cover ? SKRect.Intersect(rect, SKRect.Create(Size)) : rect;
    }

    /// <summary>The bitmap to draw, the rectangle its whole fills, and where the part drawn lies in the whole.</summary>
    private (SKImage Image, SKRect Rect, SKRectI At, SKSizeI Whole)? Image(float pixelScale)
    {
        Artwork? artwork = Bitmap == null && Art != "" ? Artwork.Named(Art) : null;
        SKSize natural = Bitmap?.Info.Size ?? artwork?.Size ?? SKSize.Empty;
        if (natural.IsEmpty)
        {
            return null;
        }

        (float across, float down) = (Size.Width / natural.Width, Size.Height / natural.Height);
        float fit = Cover ? Math.Max(across, down) : Math.Min(across, down);
        (float width, float height) = (natural.Width * fit, natural.Height * fit);
        var rect = SKRect.Create((Size.Width - width) / 2, (Size.Height - height) / 2, width, height);
        if (Bitmap != null)
        {
            return (Bitmap, rect, Bitmap.Info.Rect, Bitmap.Info.Size);
        }

        drawnScale = fit * pixelScale;
        SKImage? drawn = artwork!.Drawn(drawnScale, out SKRectI at, out SKSizeI whole);
        return drawn == null ? null : (drawn, rect, at, whole);
    }

    /// <summary>
    /// A window's large picture, such as a college's or the enrolment seal, would otherwise be kept for good once
    /// seen; it is made again when the window opens again.
    /// </summary>
    private protected override void LifeChanged(bool nowLive)
    {
        base.LifeChanged(nowLive);
        if (!nowLive && drawnScale > 0 && Art != "" && Artwork.Named(Art) is var artwork
            && artwork.Size.Width * artwork.Size.Height * drawnScale * drawnScale >= LargePixels)
        {
            artwork.Release(drawnScale);
        }
    }
}
