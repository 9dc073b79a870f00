/*
 * Checks how shadows are cached and drawn. One test takes two snapshots of one scene and compares
 * the cached bitmaps by reference. The other draws a shadow through the engine and compares its
 * alpha, pixel by pixel, with the single blurred image kept for the same box, radius and spread.
 */
using Halvern.Engine;
using SkiaSharp;

namespace Halvern.Tests;

public sealed class ShadowTests : EngineFixture
{
    [Fact]
    public void PlatesOfManyWidthsShareTheShadowsKeptForThemFromFrameToFrame()
    {
        var plate = new Surface(SKColors.White, Surface.Pill) { Shadow = 4 };
        // Widths run from 100 to 261 in steps of 7, with one surface shared among the nodes.
        Node[] plates = [.. Enumerable.Range(0, 24).Select(i => new Node { Width = 100 + (7 * i), Height = 36, Surface = plate })];
        Show(new Column(plates));
        using SKImage first = App.Snapshot();
        SKImage[] kept = [.. Shadows.KeptBitmaps];
        using SKImage second = App.Snapshot();

        // The same objects: a bitmap blurred anew would be another.
        Assert.True(kept.SequenceEqual(Shadows.KeptBitmaps, ReferenceEqualityComparer.Instance));
    }

    [Theory]
    [InlineData(300, 40, 20, 8)]
    [InlineData(40, 300, 8, 12)]
    [InlineData(400, 260, 16, 24)]
    [InlineData(30, 30, 15, 4)]
    public void AShadowDrawnInPiecesLooksAsIfBlurredWhole(int width, int height, float radius, float spread)
    {
        var box = SKRect.Create(100, 100, width, height);
        using SKImage whole = Shadows.Kept(box.Size, radius, spread);
        // The blurred image outgrows the box equally on both sides, so half the extra width is its
        // margin.
        int margin = (whole.Width - width) / 2;
        using var surface = SKSurface.Create(new SKImageInfo(width + 200, height + 200, SKColorType.Bgra8888));
        using var paint = new SKPaint();
        Shadows.Draw(surface.Canvas, box, radius, spread, paint);
        using SKPixmap drawn = surface.PeekPixels();
        using SKPixmap expected = whole.PeekPixels();
        int worst = 0;
        for (int y = 0; y < whole.Height; y++)
        {
            for (int x = 0; x < whole.Width; x++)
            {
                // The box starts at 100, so pixel 0 of the whole image lies at 100 - margin on the
                // canvas.
                worst = Math.Max(worst, Math.Abs(
                    drawn.GetPixelColor(x + 100 - margin, y + 100 - margin).Alpha - expected.GetPixelColor(x, y).Alpha));
            }
        }

        Assert.InRange(worst, 0, 2);
    }
}
