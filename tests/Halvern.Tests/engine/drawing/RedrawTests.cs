using Halvern.Engine;
using SkiaSharp;

namespace Halvern.Tests;

/// <summary>
/// Frames drawn only where something changed, after changes of every kind made at random to a scene like the game's,
/// come out as a fresh frame of all of it. A damaged area that falls one pixel short leaves a line of stale pixels.
/// </summary>
public sealed class RedrawTests : EngineFixture
{
    private const int Steps = 60;

    private readonly List<Node> nodes = [];
    private readonly List<Label> labels = [];
    private readonly List<Node> holders = [];
    private Random random = new(0);
    private Node map = null!;
    private Node dialog = null!;
    private Node panel = null!;

    /// <summary>From a small window to a screen of 3840x2160, one of them at a scale that lands between pixels.</summary>
    [Theory]
    [InlineData(960, 540, 1)]
    [InlineData(1366, 768, 2)]
    [InlineData(1920, 1080, 3)]
    [InlineData(3840, 2160, 4)]
    public void EachFrameDrawnWhereItChangedIsAFreshFrame(int width, int height, int seed)
    {
        random = new Random(seed);
        App.Resize(width, height);
        using SKImage ground = Ground();
        Build(ground);
        using var screen = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888));
        App.Render(screen.Canvas);

        for (int step = 0; step < Steps; step++)
        {
            string[] made = [.. Enumerable.Range(0, random.Next(1, 4)).Select(_ => Change())];
            App.Render(screen.Canvas);
            using SKImage fresh = App.Snapshot();
            SKPointI? stale = Stale(screen.PeekPixels(), fresh.PeekPixels());
            Assert.True(stale == null, $"At {width}x{height}, after step {step} ({string.Join(", ", made)}), pixel {stale} is stale.");
        }
    }

    /// <summary>
    /// The first pixel that differs by more than a shade where the fresh frame shows no edge. Under a clip of several
    /// areas the blending may round a level otherwise, and the antialiasing of a curve differ by more; a pixel left from
    /// an earlier frame shows what is no longer there, most often inside what stands there now.
    /// </summary>
    private static SKPointI? Stale(SKPixmap shown, SKPixmap fresh)
    {
        const int Shade = 8;
        (int width, int height) = (shown.Width, shown.Height);
        for (int y = 0; y < height; y++)
        {
            if (shown.GetPixelSpan<uint>().Slice(y * width, width).SequenceEqual(fresh.GetPixelSpan<uint>().Slice(y * width, width)))
            {
                continue;
            }

            for (int x = 0; x < width; x++)
            {
                if (Apart(shown.GetPixelColor(x, y), fresh.GetPixelColor(x, y)) > Shade && Flat(x, y))
                {
                    return new SKPointI(x, y);
                }
            }
        }

        return null;

        bool Flat(int x, int y)
        {
            SKColor middle = fresh.GetPixelColor(x, y);
            for (int ny = Math.Max(y - 1, 0); ny <= Math.Min(y + 1, height - 1); ny++)
            {
                for (int nx = Math.Max(x - 1, 0); nx <= Math.Min(x + 1, width - 1); nx++)
                {
                    if (Apart(fresh.GetPixelColor(nx, ny), middle) > Shade)
                    {
                        return false;
                    }
                }
            }

            return true;
        }

        static int Apart(SKColor a, SKColor b) =>
            Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
    }

    /// <summary>
    /// A map larger than the screen with buildings on it, a side bar, a clipped list, and a window over a dim layer
    /// that keeps its backdrop.
    /// </summary>
    private void Build(SKImage ground)
    {
        map = new Node(new Picture("", 2400, 1400) { Bitmap = ground }) { Width = 2400, Height = 1400 };
        for (int i = 0; i < 8; i++)
        {
            map.Add(At(Any(), random.Next(2200), random.Next(1300)));
        }

        var view = new Node(At(map, -200, -100)) { Width = 1920, Height = 1080, Clip = true };
        var side = new Column(Any(), Any(), Any()) { Width = 320, Surface = new Surface(SKColors.Ivory, 16) { Shadow = 6 } };
        var list = new Node { Width = 360, Height = 300, Clip = true, Surface = new Surface(SKColors.SlateGray.WithAlpha(200)) };
        for (int i = 0; i < 5; i++)
        {
            list.Add(At(Any(), random.Next(-60, 300), random.Next(-60, 260)));
        }

        panel = new Node(At(Any(), 40, 40), At(Any(), 300, 200))
        {
            Width = 900,
            Height = 640,
            Surface = new Surface(SKColors.White, 12) { Shadow = 8, Border = SKColors.Peru },
        };
        var shade = new Node { Surface = new Surface(SKColors.Black.WithAlpha(110)), KeepsBackdrop = true };
        dialog = new Node(shade, At(panel, 500, 200)) { FillsCanvas = true };
        Show(view);
        Show(side, 1560, 60);
        Show(list, 1100, 600);
        App.Root.Add(dialog);
        holders.AddRange([map, side, list, panel]);
        nodes.AddRange([map, side, list, panel, shade]);
    }

    /// <summary>A box, round or square, bordered or shadowed or see-through, or a label, or a box holding a label.</summary>
    private Node Any()
    {
        Node made;
        switch (random.Next(4))
        {
            case 0:
                var label = new Label(Text()) { FontSize = random.Next(14, 40) };
                labels.Add(label);
                made = label;
                break;
            case 1:
                var inner = new Label(Text());
                labels.Add(inner);
                made = new Node(inner) { Width = random.Next(60, 300), Height = random.Next(40, 160), Surface = Look(), Clip = random.Next(2) == 0 };
                break;
            default:
                made = new Node { Width = random.Next(20, 400), Height = random.Next(20, 300), Surface = Look() };
                break;
        }

        nodes.Add(made);
        return made;
    }

    private Surface Look() => new(Color(), random.Next(3) == 0 ? 0 : random.Next(1, 60))
    {
        Border = random.Next(3) == 0 ? Color() : SKColors.Empty,
        BorderWidth = random.Next(1, 5),
        Shadow = random.Next(3) == 0 ? random.Next(1, 12) : 0,
    };

    private SKColor Color() => new(
        (byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), random.Next(3) == 0 ? (byte)random.Next(40, 255) : byte.MaxValue);

    private string Text() => string.Concat(Enumerable.Range(0, random.Next(1, 12)).Select(_ => "春秋杏坛大学书院Abc12"[random.Next(12)]));

    /// <summary>Makes one change at random, and says what it was.</summary>
    private string Change()
    {
        Node node = nodes[random.Next(nodes.Count)];
        switch (random.Next(12))
        {
            case 0:
                node.Offset = new(random.Next(-300, 300) + (float)random.NextDouble(), random.Next(-300, 300));
                return $"moved {Index(node)}";
            case 1:
                // Dragging the map.
                map.Offset = new(random.Next(-400, 100), random.Next(-300, 50));
                return "dragged the map";
            case 2:
                node.Opacity = random.Next(4) switch { 0 => 0, 1 => 1, _ => (float)random.NextDouble() };
                return $"faded {Index(node)}";
            case 3 when labels.Count > 0:
                Label label = labels[random.Next(labels.Count)];
                label.Text = Text();
                return $"wrote in {Index(label)}";
            case 4:
                node.Clip = !node.Clip;
                return $"clipped {Index(node)}";
            case 5 when node.Surface is { } surface:
                node.Surface = surface with { Shadow = random.Next(2) == 0 ? 0 : random.Next(1, 16) };
                return $"shadowed {Index(node)}";
            case 6:
                dialog.Active = !dialog.Active;
                return "opened or closed the window";
            case 7:
                panel.Offset = new(random.Next(0, 1000), random.Next(0, 400));
                return "moved the window";
            case 8 when !holders.Contains(node) && node.Parent != null:
                nodes.Remove(node);
                labels.RemoveAll(label => label == node || label.Parent == node);
                node.Destroy();
                return "destroyed one";
            case 9:
                Node holder = holders[random.Next(holders.Count)];
                holder.Add(At(Any(), random.Next(0, 800), random.Next(0, 600)));
                return $"added to {Index(holder)}";
            case 10 when node.Parent != null:
                node.BringToFront();
                return $"raised {Index(node)}";
            default:
                node.Scale = random.Next(3) == 0 ? 1 : 0.5f + (float)random.NextDouble();
                return $"zoomed {Index(node)}";
        }
    }

    private int Index(Node node) => nodes.IndexOf(node);

    /// <summary>An opaque bitmap of fields and paths, like the campus ground.</summary>
    private static SKImage Ground()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1200, 700, SKColorType.Bgra8888, SKAlphaType.Opaque));
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.Clear(SKColors.DarkSeaGreen);
        for (int i = 0; i < 30; i++)
        {
            paint.Color = new SKColor((byte)(i * 37), (byte)(200 - (i * 3)), (byte)(i * 53));
            surface.Canvas.DrawCircle(i * 41 % 1200, i * 23 % 700, 20 + (i % 7 * 9), paint);
        }

        return surface.Snapshot();
    }
}
