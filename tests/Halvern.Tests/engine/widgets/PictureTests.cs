using Halvern.Engine;
using SkiaSharp;

namespace Halvern.Tests;

public sealed class PictureTests : EngineFixture
{
    private const string Building = "buildings/library";
    private const string Ground = "campus/ground";

    public PictureTests()
    {
        Services.Resources = FolderResources.Shipped;
        App.Resize(960, 540);
    }

    /// <summary>
    /// Only the part of a bitmap that holds something is drawn; it lands where it stands in the whole. Drawn scaled, it
    /// is kept so from the second frame on, and looks the same.
    /// </summary>
    [Theory]
    [InlineData(1f, 0)]
    [InlineData(1.1f, 16)]
    public void APictureLooksAsItsWholeBitmapDrawnInItsPlace(float zoom, int tolerance)
    {
        Artwork art = Artwork.Named(Building);
        var picture = new Picture(Building, art.Size.Width, art.Size.Height) { Scale = zoom };
        Show(picture, 101, 37);
        using SKImage drawn = App.Snapshot(), again = App.Snapshot();

        using var expected = SKSurface.Create(new SKImageInfo(960, 540, SKColorType.Bgra8888));
        expected.Canvas.Clear(WidgetStyle.Current.Backdrop);
        SKRect placed = SKRect.Inflate(SKRect.Create(50.5f, 18.5f, art.Size.Width / 2, art.Size.Height / 2),
            art.Size.Width / 4 * (zoom - 1), art.Size.Height / 4 * (zoom - 1));
        SKImage whole = art.Bitmap(0.5f)!;
        var sampling = new SKSamplingOptions(zoom == 1 ? SKFilterMode.Nearest : SKFilterMode.Linear);
        SKSize size = zoom == 1 ? new(whole.Width, whole.Height) : new(MathF.Round(placed.Width), MathF.Round(placed.Height));
        expected.Canvas.DrawImage(whole, SKRect.Create(MathF.Round(placed.Left), MathF.Round(placed.Top), size.Width, size.Height), sampling);

        Assert.InRange(WorstDifference(drawn, expected.Snapshot()), 0, tolerance);
        Assert.InRange(WorstDifference(again, expected.Snapshot()), 0, tolerance);
    }

    /// <summary>The backdrop is left undrawn only where an opaque picture lies over it, and shows through the rest.</summary>
    [Theory]
    [InlineData(false, 0f, 1f)]
    [InlineData(true, 200f, 1f)]
    [InlineData(true, 0f, 0.5f)]
    [InlineData(true, 0f, 1f)]
    public void WhatAPictureLeavesUncoveredIsDrawnAnew(bool fills, float radius, float opacity)
    {
        // A little larger than the screen, as on the campus, where the drawing of the ground is opaque to its edges.
        App.Resize(2880, 1620);
        var ground = new Picture(Ground, fills ? 2000 : 800, fills ? 1125 : 450) { Cover = fills, Opacity = opacity };
        ground.Surface = radius > 0 ? new Surface(SKColors.Transparent, radius) : null;
        Show(new Node(At(ground, fills ? -40 : 0, fills ? -20 : 0), new Picture(Building, 600)) { Width = 1920, Height = 1080 });
        using var screen = SKSurface.Create(new SKImageInfo(2880, 1620, SKColorType.Bgra8888));
        screen.Canvas.Clear(SKColors.Magenta);
        App.Render(screen.Canvas);
        Assert.True(ground.Hides(1.5f).IsEmpty == (radius > 0));
        using SKImage whole = App.Snapshot();
        Assert.True(whole.PeekPixels().GetPixelSpan().SequenceEqual(screen.PeekPixels().GetPixelSpan()));
    }

    /// <summary>
    /// A large picture gives up its bitmap when its window closes, as it would otherwise be kept for good, and has it
    /// again when the window opens again; a small one keeps it, being cheaper to keep than to make again.
    /// </summary>
    [Theory]
    [InlineData("seal", 1440, false)]
    [InlineData(Building, 96, true)]
    public void OnlyALargePictureGivesUpItsBitmapWhenItsWindowCloses(string art, float width, bool kept)
    {
        Artwork drawing = Artwork.Named(art);
        drawing.Release();
        var window = Show(new Node(new Picture(art, width)));
        App.Snapshot().Dispose();
        Assert.True(drawing.KeepsBitmaps);

        window.Active = false;
        App.Snapshot().Dispose();
        Assert.Equal(kept, drawing.KeepsBitmaps);

        window.Active = true;
        using SKImage shown = App.Snapshot();
        Assert.True(drawing.KeepsBitmaps);
    }

    private static int WorstDifference(SKImage one, SKImage other)
    {
        using SKPixmap a = one.PeekPixels(), b = other.PeekPixels();
        int worst = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                (SKColor p, SKColor q) = (a.GetPixelColor(x, y), b.GetPixelColor(x, y));
                int[] apart = [p.Red - q.Red, p.Green - q.Green, p.Blue - q.Blue, p.Alpha - q.Alpha];
                worst = Math.Max(worst, apart.Max(Math.Abs));
            }
        }

        return worst;
    }
}
