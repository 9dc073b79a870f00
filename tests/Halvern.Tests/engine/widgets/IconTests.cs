/*
 * Draws an icon through the app and the same strokes straight onto a SkiaSharp surface, then
 * compares the two pixel by pixel. The app is captured twice, so that the frame that first draws
 * the icon and the one after it are both checked.
 */
using Halvern.Engine;
using SkiaSharp;

namespace Halvern.Tests;

public sealed class IconTests : EngineFixture
{
    /// <summary>
    /// Set before any icon is made; xUnit builds a new instance, and so runs this, for each case.
    /// </summary>
    public IconTests() => Services.Resources = FolderResources.Shipped;

    /// <summary>An icon is copied from a bitmap kept for its size and ink, and looks as its strokes drawn in place.</summary>
    [Theory]
    [InlineData("coins", 32, 1f)]
    [InlineData("check", 48, 1f)]
    [InlineData("coins", 32, 0.5f)]
    public void AnIconLooksAsItsStrokesDrawnWhereItStands(string shape, int size, float opacity)
    {
        var ink = new SKColor(31, 92, 85);
        Show(new Icon(shape, size) { Ink = ink, Opacity = opacity }, 13, 7);
        using SKImage drawn = App.Snapshot(), again = App.Snapshot();

        using var expected = SKSurface.Create(new SKImageInfo(1920, 1080, SKColorType.Bgra8888));
        expected.Canvas.Clear(WidgetStyle.Current.Backdrop);
        // Moving comes before scaling, so 13 and 7 stay whole pixels whatever the size.
        expected.Canvas.Translate(13, 7);
        // The shapes are laid out on a grid of 24 units: at size 48 the scale is 2 and the stroke
        // of 2 becomes 4 pixels wide.
        expected.Canvas.Scale(size / 24f);
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            Color = ink.WithAlpha((byte)(255 * opacity)),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach (SKPath path in IconShapes.Named(shape))
        {
            expected.Canvas.DrawPath(path, stroke);
        }

        using SKImage wanted = expected.Snapshot();
        Assert.InRange(Worst(drawn, wanted), 0, 2);
        Assert.InRange(Worst(again, wanted), 0, 2);
    }

    /// <summary>
    /// Gives the largest difference in any one colour channel within the top left 80 by 80 pixels.
    /// That covers the largest icon, which ends at 13 + 48 = 61 across and 55 down.
    /// </summary>
    private static int Worst(SKImage one, SKImage other)
    {
        using SKPixmap a = one.PeekPixels(), b = other.PeekPixels();
        int worst = 0;
        for (int y = 0; y < 80; y++)
        {
            for (int x = 0; x < 80; x++)
            {
                (SKColor p, SKColor q) = (a.GetPixelColor(x, y), b.GetPixelColor(x, y));
                int[] apart = [p.Red - q.Red, p.Green - q.Green, p.Blue - q.Blue];
                worst = Math.Max(worst, apart.Max(Math.Abs));
            }
        }

        return worst;
    }
}
