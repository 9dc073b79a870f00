/*
 * Draws a picture plainly until Lit is set, then draws a brightened copy with a rim around its
 * outline. Draw asks the artwork for a bitmap at the current pixel scale, and LightUp turns it
 * into the lit image. The last lit image is held in one static slot that every instance shares, so
 * lighting a different bitmap disposes of the one before.
 */
namespace Halvern;

/// <summary>A picture that can light up, with a bright rim along its own outline.</summary>
public sealed class GlowPicture : Picture
{
    private const int RimCopies = 8;
    private const float RimWidth = 4;

    private static readonly SKColorFilter Rim = SKColorFilter.CreateBlendMode(Theme.OnDark, SKBlendMode.SrcIn);
    private static readonly SKColorFilter Light =
        SKColorFilter.CreateBlendMode(Theme.GoldTint.WithAlpha(30), SKBlendMode.SrcATop);

    /// <summary>The bitmap last lit and the result, kept because lighting takes longer than drawing the whole map.</summary>
    private static (SKImage? Plain, SKImage? Lit) glow;

    public bool Lit { get; set => SetLook(ref field, value); }

    protected override void Draw(Painter painter)
    {
        Artwork artwork = Artwork.Named(Art);
        if (!Lit || artwork.Bitmap(Size.Width / artwork.Size.Width * painter.PixelScale) is not { } image)
        {
            base.Draw(painter);
            return;
        }

        // Rounded up so that the rim is not cut off: a rim of 4 at scale 1.3 is 5.2 pixels and
        // gets a margin of 6.
        int margin = (int)MathF.Ceiling(RimWidth * painter.PixelScale);
        if (glow.Plain != image)
        {
            glow.Lit?.Dispose();
            glow = (image, LightUp(image, RimWidth * painter.PixelScale, margin));
        }

        // The lit bitmap is larger by the margin on each side, so the target grows by the same
        // amount in layout units and the building does not shift or shrink under the pointer.
        painter.Image(glow.Lit!, SKRect.Inflate(SKRect.Create(Size), margin / painter.PixelScale, margin / painter.PixelScale));
    }

    private static SKImage LightUp(SKImage image, float rim, int margin)
    {
        using var surface = SKSurface.Create(image.Info.WithSize(image.Width + (2 * margin), image.Height + (2 * margin)));
        using var paint = new SKPaint { ColorFilter = Rim };
        surface.Canvas.Translate(margin, margin);
        // Eight tinted copies, 45 degrees apart, form the rim. With a rim of 4, copy 1 is shifted
        // by 2.83 both ways, rounded to 3.
        for (int copy = 0; copy < RimCopies; copy++)
        {
            (float sin, float cos) = float.SinCosPi(2f * copy / RimCopies);
            surface.Canvas.DrawImage(image, MathF.Round(cos * rim), MathF.Round(sin * rim), SKSamplingOptions.Default, paint);
        }

        // Drawn last, so that the picture covers the middle of the tinted copies and only their
        // edge shows.
        paint.ColorFilter = Light;
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }
}
