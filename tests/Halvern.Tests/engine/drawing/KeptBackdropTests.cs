using Halvern.Engine;
using SkiaSharp;

namespace Halvern.Tests;

public sealed class KeptBackdropTests : EngineFixture
{
    private readonly Counted behind = new() { Width = 600, Height = 400, Surface = new Surface(SKColors.Green) };
    private readonly Label label = new("一二三");
    private readonly Node shade = new()
    {
        Width = 1600,
        Height = 900,
        Surface = new Surface(SKColors.Black.WithAlpha(100)),
        KeepsBackdrop = true,
    };
    // Square: a clip that cuts through a rounded edge can shift its antialiasing by a shade, kept or not.
    private readonly Node window = new() { Width = 400, Height = 300, Surface = new Surface(SKColors.White) { Shadow = 8 } };
    private readonly SKSurface screen = SKSurface.Create(new SKImageInfo(960, 540, SKColorType.Bgra8888));

    public KeptBackdropTests()
    {
        App.Resize(960, 540);
        Show(new Node(At(behind, 200, 200), At(label, 300, 700), At(shade, 100, 100), At(window, 600, 300))
        {
            Width = 1920,
            Height = 1080,
        });
        App.Render(screen.Canvas);
    }

    /// <summary>What changes in front of the layer leaves the picture kept.</summary>
    [Fact]
    public void AFullFrameCopiesTheBackdropInsteadOfDrawingIt()
    {
        int drawn = behind.Draws;
        window.Offset = new(-200, 50);
        App.Render(screen.Canvas);
        App.Resize(960, 540);
        App.Render(screen.Canvas);

        Assert.Equal(drawn, behind.Draws);
        AssertAsDrawnAfresh();
    }

    /// <summary>Whatever changes behind the layer, in it, before it or in the screen's size, is drawn as it is.</summary>
    [Fact]
    public void TheScreenStaysAsIfAllWereDrawnAfreshWhateverChanges()
    {
        Action[] changes =
        [
            () => window.Offset = new(-200, 50),
            () => label.Text = "四五六七",
            () => shade.Opacity = 0.5f,
            () => window.Surface = window.Surface! with { Fill = SKColors.Red },
            () => behind.Offset = new(300, 300),
            label.Destroy,
            () => App.Resize(800, 450),
            () => shade.Active = false,
        ];

        foreach (Action change in changes)
        {
            change();
            App.Render(screen.Canvas);
            AssertAsDrawnAfresh(Array.IndexOf(changes, change));

            // A full frame after the change keeps the backdrop again, and the next copies it.
            App.Resize(App.PixelSize.Width, App.PixelSize.Height);
            App.Render(screen.Canvas);
            App.Resize(App.PixelSize.Width, App.PixelSize.Height);
            App.Render(screen.Canvas);
            AssertAsDrawnAfresh(Array.IndexOf(changes, change));
        }
    }

    private void AssertAsDrawnAfresh(int step = -1)
    {
        using SKImage fresh = App.Snapshot();
        using SKPixmap shown = screen.PeekPixels();
        using SKPixmap expected = fresh.PeekPixels();
        int width = App.PixelSize.Width;
        for (int y = 0; y < App.PixelSize.Height; y++)
        {
            Assert.True(
                expected.GetPixelSpan<uint>().Slice(y * width, width).SequenceEqual(shown.GetPixelSpan<uint>().Slice(y * 960, width)),
                $"Row {y} differs after change {step}.");
        }
    }

    /// <summary>Counts how often it is drawn.</summary>
    private sealed class Counted : Node
    {
        public int Draws { get; private set; }

        protected internal override void Draw(Painter painter) => Draws++;
    }
}
