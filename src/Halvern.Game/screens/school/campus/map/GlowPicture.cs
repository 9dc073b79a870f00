/*
 * Draws a picture and, while Lit is set, adds a rim and a light tint. The rim is made of eight
 * shifted copies in one colour, drawn first so that the picture itself covers their middle.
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

    public bool Lit { get; set => SetLook(ref field, value); }

    protected override void Draw(Painter painter)
    {
        Artwork artwork = Artwork.Named(Art);
        // Without a bitmap there is no outline to copy, so the plain picture is drawn.
        if (!Lit || artwork.Bitmap(Size.Width / artwork.Size.Width * painter.PixelScale) is not { } image)
        {
            base.Draw(painter);
            return;
        }

        for (int copy = 0; copy < RimCopies; copy++)
        {
            (float sin, float cos) = float.SinCosPi(2f * copy / RimCopies);
            // Copies lie 45 degrees apart: copy 0 moves by (4, 0) and copy 2 by (0, 4).
            painter.Image(image, SKRect.Create(new SKPoint(cos * RimWidth, sin * RimWidth), Size), Rim);
        }

        painter.Image(image, SKRect.Create(Size), Light);
    }
}
