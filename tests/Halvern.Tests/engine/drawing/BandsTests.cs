using Halvern.Engine;
using SkiaSharp;

namespace Halvern.Tests;

public sealed class BandsTests : EngineFixture
{
    // Large enough for bands; the layout is that of 1920x1080, drawn twice as large.
    private const int Width = 3840;
    private const int Height = 2160;

    /// <summary>
    /// A full picture is drawn in bands, nearly every one of these nodes lying across the edges of bands: boxes of whole
    /// pixels and bitmaps, which the bands cut, and outlines, text and a picture drawn between pixels, which are drawn
    /// whole. A band that drew beyond its rows would darken the see-through boxes; one that cut an outline, or turned
    /// its clip into one rectangle, would shift its antialiasing.
    /// </summary>
    [Fact]
    public void BandsDrawTheSamePixelsAsOnePass()
    {
        App.Resize(Width, Height);
        using SKImage bitmap = Bitmap(240, 1000);
        var clip = new Node { Width = 300, Height = 900, Clip = true };
        clip.Add(At(new Node { Width = 500, Height = 1000, Surface = new Surface(SKColors.Teal.WithAlpha(120)) }, -50, -50));
        clip.Add(At(new Picture("", 240, 1000) { Bitmap = bitmap }, 100, -40));
        Show(new Node { Width = 1920, Height = 1080, Surface = new Surface(SKColors.Beige) });
        Show(new Node { Width = 1800, Height = 1000, Surface = new Surface(SKColors.Navy.WithAlpha(90)) }, 60, 40);
        Show(new Node { Width = 300, Height = 980, Surface = new Surface(SKColors.White.WithAlpha(200), 24) { Shadow = 8 } }, 100, 50);
        Show(new Picture("", 240, 1000) { Bitmap = bitmap }, 500, 30);
        Show(new Picture("", 361, 1501) { Bitmap = bitmap }, 1500, -100);
        Show(new Stretched(bitmap) { Width = 101, Height = 1020 }, 1380, 30);
        Show(clip, 800, 90);
        Show(new Label(string.Concat(Enumerable.Repeat("一二三四五六七八九十", 40))) { Wrap = true, Width = 260, FontSize = 30 }, 1150, 20);

        // Drawn within one band, before a box that hides pixels of another band only.
        Show(new Node { Width = 120, Height = 50, Surface = new Surface(SKColors.Orange, 16) }, 1700, 600);
        Show(new Node { Width = 400, Height = 80, Surface = new Surface(SKColors.Maroon) }, 1450, 5);

        // A picture drawn scaled keeps a copy from its second frame on.
        App.Snapshot().Dispose();
        App.Snapshot().Dispose();
        AssertAsOnePass();
    }

    private static SKImage Bitmap(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.Clear(SKColors.Transparent);
        for (int i = 0; i < 40; i++)
        {
            paint.Color = new SKColor((byte)(i * 37), (byte)(255 - (i * 11)), (byte)(i * 73), (byte)(120 + i));
            surface.Canvas.DrawCircle(width * (i % 5) / 4f, height * i / 39f, 30 + (i % 7 * 5), paint);
        }

        return surface.Snapshot();
    }

    /// <summary>Draws a bitmap stretched between pixels.</summary>
    private sealed class Stretched(SKImage bitmap) : Node
    {
        protected internal override void Draw(Painter painter) =>
            painter.Image(bitmap, SKRect.Create(0.5f, 0.25f, Size.Width - 1, Size.Height - 0.5f));
    }

    private void AssertAsOnePass()
    {
        using SKImage banded = App.Snapshot();

        // A canvas over a bitmap has no surface to share among threads, and is drawn in one pass.
        using var once = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888));
        using (var canvas = new SKCanvas(once))
        {
            App.Display.Paint(canvas, App.PixelScale, SKRectI.Create(Width, Height));
        }

        using SKPixmap shown = banded.PeekPixels();
        for (int y = 0; y < Height; y++)
        {
            Assert.True(
                once.GetPixelSpan().Slice(y * Width * 4, Width * 4).SequenceEqual(shown.GetPixelSpan().Slice(y * Width * 4, Width * 4)),
                $"Row {y} differs.");
        }
    }
}
