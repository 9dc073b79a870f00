/*
 * Tests what the display shows and which widget the pointer finds. Pointer tests ask
 * App.Input.WidgetAt about a point on the canvas; drawing tests render into a surface kept between
 * frames and compare it with App.Snapshot, or read single pixels. Scenes are laid out in canvas
 * units of 1920x1080, so after App.Resize(960, 540) a pixel stands at half its canvas coordinates.
 * Drawn counts its own drawings, and Dots repaints only parts of itself.
 */
using Halvern.Engine;
using SkiaSharp;

namespace Halvern.Tests;

public sealed class DisplayTests : EngineFixture
{
    [Fact]
    public void ALiftTakesAWidgetOutOfItsClipAndAboveWhatCoversIt()
    {
        var button = new Button { Width = 100, Height = 100 };
        Show(new Node(At(button, 50, 0)) { Width = 100, Height = 100, Clip = true });
        // The button spans x from 50 to 150 and its parent clips at 100, so 75 lies in the visible
        // half and 125 in the half cut away.
        var (inside, clipped) = (new SKPoint(75, 50), new SKPoint(125, 50));
        Assert.Same(button, App.Input.WidgetAt(inside));
        Assert.Null(App.Input.WidgetAt(clipped));

        App.Root.Add(new Node { BlocksInput = true, Lift = 100 });
        Assert.Null(App.Input.WidgetAt(inside));

        // One more than the blocking node's lift of 100 puts the button above it, and a lifted
        // node is no longer cut by its parent's clip.
        button.Lift = 101;
        Assert.Same(button, App.Input.WidgetAt(clipped));
        // A lift changes where the button is drawn, not whose child it is, so its parent's lock
        // still applies.
        button.Parent!.InputLocked = true;
        Assert.Null(App.Input.WidgetAt(inside));
    }

    /// <summary>A zoom or a clip leaves the order as it was, yet the pointer finds a widget where it is now drawn.</summary>
    [Fact]
    public void AWidgetTakesThePointerWhereAZoomOrAClipLeavesIt()
    {
        var button = new Button { Width = 100, Height = 100 };
        Node holder = Show(new Node(button) { Width = 100, Height = 100 }, 100, 100);
        var (middle, beyond) = (new SKPoint(150, 150), new SKPoint(220, 150));
        Assert.Null(App.Input.WidgetAt(beyond));

        // At twice its size the button reaches x = 220, past the holder's edge at 200, and takes
        // the pointer there until the holder clips.
        button.Scale = 2;
        Assert.Same(button, App.Input.WidgetAt(beyond));
        holder.Clip = true;
        Assert.Null(App.Input.WidgetAt(beyond));
        Assert.Same(button, App.Input.WidgetAt(middle));
    }

    [Fact]
    public void ADialogDeepInAWindowCoversThatWindowButNotTheNextOne()
    {
        Button dialog = new() { FillsCanvas = true }, footer = new(), next = new() { FillsCanvas = true, Active = false };
        // The dialog fills the canvas although its parent is a clipped box of 10x10, and it must
        // also cover the footer, which comes later in the same window.
        App.Root.Add(new Node(new Node(dialog) { Width = 10, Height = 10, Clip = true }, footer) { FillsCanvas = true });
        App.Root.Add(next);

        Assert.Same(dialog, App.Input.WidgetAt(new(1900, 1000)));
        next.Active = true;
        Assert.Same(next, App.Input.WidgetAt(new(1900, 1000)));
    }

    [Fact]
    public void RedrawingOnlyWhatChangedLeavesTheSamePictureAsDrawingAll()
    {
        App.Resize(960, 540);
        var label = new Label("一二三四五");
        var (red, blue) = (Box(SKColors.Red), Box(SKColors.Blue));
        Column column = Show(new Column(label, new Node(red, At(blue, 30, 30))), 100, 100);
        using var surface = SKSurface.Create(new SKImageInfo(960, 540, SKColorType.Bgra8888));
        // This first frame fills the surface; the later ones draw only over what it already holds,
        // so anything they miss stays visible as a difference.
        App.Render(surface.Canvas);
        // The order matters: the label is hidden before it is shown again, and blue is destroyed
        // last because earlier changes still use it.
        Action[] changes =
        [
            () => label.Text = "一",
            () => label.Active = false,
            red.BringToFront,
            () => column.Offset = new(300, 200),
            () => column.Ink = SKColors.Green,
            () => label.Active = true,
            () => red.Surface = null,
            () => column.Scale = 0.5f,
            () => (blue.Surface, blue.Active) = (null, false),
            () => (blue.Surface, blue.Active) = (new Surface(SKColors.Blue), true),
            blue.Destroy,
        ];

        foreach (Action change in changes)
        {
            change();
            // The redrawn areas together must be narrower than 400 of the 960 pixels, which a full
            // redraw would exceed.
            Assert.True(App.Render(surface.Canvas).Sum(area => area.Width) < 400);
            using SKImage whole = App.Snapshot();
            Assert.True(whole.PeekPixels().GetPixelSpan().SequenceEqual(surface.PeekPixels().GetPixelSpan()));
        }

        // Time passing alone must not ask for another frame once the last change is drawn.
        App.Step(1);
        Assert.False(App.NeedsRender);

        static Node Box(SKColor color) => new() { Width = 120, Height = 80, Surface = new Surface(color) };
    }

    [Fact]
    public void NodesKeptFromTheLastPlacingStandWhereAFreshPlacingPutsThem()
    {
        App.Resize(960, 540);
        var label = new Label("一二三四五");
        var below = new Node(new Node { Width = 20, Height = 20 }) { Width = 40, Height = 40 };
        var wide = new Node { Width = 300, Height = 300 };
        // The child of 300x300 hangs far over its parent of 100x100, so switching the clip on
        // below alters what is left of it.
        var clipper = new Node(wide.Aligned(Align.Start, Align.Start)) { Width = 100, Height = 100 };
        Node dialog = new Button { FillsCanvas = true }, footer = new() { Width = 30, Height = 30 };
        var lifted = new Node(new Node { Width = 10, Height = 10, Lift = 5 }) { Width = 20, Height = 20 };
        var corner = new Node(lifted) { Width = 50, Height = 50, Clip = true };
        Show(new Column(label, below) { Width = 200, Height = 200 });
        Show(clipper, 400, 0);
        App.Root.Add(new Node(new Node(dialog) { Width = 10, Height = 10, Clip = true }, footer) { FillsCanvas = true });
        Show(corner, 0, 400);
        Action[] changes =
        [
            () => label.Active = false,
            () => clipper.Clip = true,
            () => footer.Offset = new(5, 5),
            () => App.Resize(1000, 540),

            // Changes of look, which leave the order as it was: what a node holds, even over the canvas, follows it.
            () => lifted.Scale = 0.5f,
            () => dialog.Parent!.Opacity = 0.5f,
            () => corner.Ink = SKColors.Red,
            () => below.Scale = 2,
        ];

        // Reading the nodes places them once, so that the first change already meets a placing
        // that can be kept.
        _ = Driver.Nodes;
        foreach (Action change in changes)
        {
            // Taken before the flags below are set, while unchanged nodes may still stand as the
            // last placing left them.
            change();
            (Node, Placement)[] kept = [.. Driver.Nodes.Select(node => (node, node.Placed))];
            // With both flags set on the root and all its descendants, nothing can be kept, and
            // the next read of Driver.Nodes places the whole tree afresh.
            foreach (Node node in App.Root.Descendants().Prepend(App.Root))
            {
                (node.TreeChanged, node.OrderChanged) = (true, true);
            }

            Assert.Equal([.. Driver.Nodes.Select(node => (node, node.Placed))], kept);
        }
    }

    [Fact]
    public void ANodeThatRepaintsPartsOfItselfHasOnlyThosePartsDrawnAgain()
    {
        App.Resize(960, 540);
        Dots dots = Show(new Dots { Width = 1800, Height = 1000 }, 60, 40);
        using var surface = SKSurface.Create(new SKImageInfo(960, 540, SKColorType.Bgra8888));
        App.Render(surface.Canvas);

        // Far apart, two areas; near, one.
        (SKPoint, SKPoint)[] moves = [(new(100, 100), new(1500, 900)), (new(700, 500), new(720, 505))];
        foreach ((SKPoint first, SKPoint second) in moves)
        {
            dots.Move(0, first);
            dots.Move(1, second);
            SKRectI[] areas = App.Render(surface.Canvas);
            using SKImage whole = App.Snapshot();
            Assert.True(whole.PeekPixels().GetPixelSpan().SequenceEqual(surface.PeekPixels().GetPixelSpan()));
            // One box around both the old and new place of a dot would be too much: from (1200,
            // 600) to (1500, 900) it is 340 units, or 170 pixels, a side, and 28900 pixels exceed
            // the limit of 14400.
            Assert.InRange(areas.Sum(area => area.Width * area.Height), 1, 4 * 60 * 60);
        }
    }

    [Fact]
    public void WhatLiesBehindABoxShowsAtItsCornersAndThroughItsFading()
    {
        var box = new Node { Width = 400, Height = 400, Surface = new Surface(SKColors.Blue, 100) };
        Show(new Node(new Node { Surface = new Surface(SKColors.Red.WithAlpha(254)) }, box) { Width = 400, Height = 400 });
        Assert.Equal(SKColors.Blue, Pixel(200, 200));
        // With a radius of 100 the corner's curve is centred on (100, 100); (10, 10) is about 127
        // away, outside the box, so the red behind must have been drawn.
        Assert.InRange(Pixel(10, 10).Red, 250, 255);

        box.Opacity = 0.5f;
        // At half opacity the box no longer hides what is behind it: about half of the red comes
        // through.
        Assert.InRange(Pixel(200, 200).Red, 120, 135);
        Assert.InRange(Pixel(200, 200).Green, 0, 5);

        SKColor Pixel(int x, int y)
        {
            using SKImage picture = App.Snapshot();
            return picture.PeekPixels().GetPixelColor(x, y);
        }
    }

    /// <summary>Opaque boxes hide only what was drawn before them, a card inside a window as well as the window.</summary>
    [Fact]
    public void EachOpaqueBoxHidesWhatLiesBehindItAndNothingDrawnOverIt()
    {
        Node Box(SKColor color, float x, float y, float size, params Node[] children) =>
            At(new Node(children) { Width = size, Height = size, Surface = new Surface(color) }, x, y);
        Node window = Box(SKColors.Blue, 100, 100, 600,
            Box(SKColors.White, 100, 100, 300, Box(SKColors.Black.WithAlpha(128), 50, 50, 100)),
            Box(SKColors.Red.WithAlpha(128), 250, 0, 200));
        Node behind = Box(SKColors.Yellow, 250, 250, 50);
        Show(new Node(Box(SKColors.Green, 0, 0, 800), behind, window) { Width = 1920, Height = 1080 });
        App.Resize(960, 540);

        using SKImage whole = App.Snapshot();
        using SKPixmap pixels = whole.PeekPixels();
        // Pixel (25, 25) is canvas (50, 50), on the green box but outside the window, which begins
        // at 100.
        Assert.Equal(SKColors.Green, pixels.GetPixelColor(25, 25));
        Assert.Equal(SKColors.Blue, pixels.GetPixelColor(60, 60));
        Assert.Equal(SKColors.White, pixels.GetPixelColor(110, 240));
        // Canvas (280, 280) lies over the yellow box too. Black at alpha 128 leaves 127 of each
        // white channel, and yellow showing through would have lowered blue.
        Assert.Equal(new SKColor(127, 127, 127), pixels.GetPixelColor(140, 140));
        Assert.Equal(new SKColor(255, 127, 127), pixels.GetPixelColor(200, 120));
        // Canvas (520, 120) is beyond the white card, so the half-transparent red mixes with the
        // window's blue.
        Assert.Equal(new SKColor(128, 0, 127), pixels.GetPixelColor(260, 60));
    }

    /// <summary>A toast, a pill, hides what lies behind its middle, but not what shows beside its round ends.</summary>
    [Fact]
    public void APillHidesWhatLiesBehindItsMiddleOnly()
    {
        Node Behind(float x, float y) => At(new Node(), x, y).With(node => node.Add(new Drawn { Width = 20, Height = 20 }));
        Node middle = Behind(300, 30);
        Node end = Behind(92, 2);
        var pill = At(new Node { Width = 600, Height = 80, Surface = new Surface(SKColors.Black, Surface.Pill) }, 90, 0);
        Show(new Node(middle, end, pill) { Width = 1920, Height = 1080 });

        using SKImage whole = App.Snapshot();
        // The middle square lies wholly under the opaque part of the pill and is not drawn at all.
        // The other starts at (92, 2), in the corner left free by the round end, so it is drawn
        // once, in the snapshot above.
        Assert.Equal((0, 1), (Drawn.Count(middle), Drawn.Count(end)));
        Assert.Equal(SKColors.Black, whole.PeekPixels().GetPixelColor(310, 40));
        Assert.Equal(SKColors.Purple, whole.PeekPixels().GetPixelColor(93, 3));
    }

    [Fact]
    public void AGrowingListTakesTheRoomThatItsColumnLeavesAndScrolls()
    {
        var rows = new Rows<Node>(() => new Node { Height = 100 }) { Gap = 0 };
        var list = new ScrollView(rows) { Grow = 1 };
        Column column = Show(new Column(new Node { Height = 50 }, list) { Width = 300, MaxHeight = 400, Gap = 10 });

        rows.Fill(Enumerable.Range(0, 10), (_, _) => { });
        App.Input.Wheel(new(100, 100), -100);
        // The list gets 400 - 50 - 10 = 340. Its ten rows are 1000 high, so scrolling ends at 1000
        // - 340 = 660, where the large wheel turn is held.
        Assert.Equal((400, 340, 660), (column.Size.Height, list.Size.Height, list.Position.Y));

        rows.Fill(Enumerable.Range(0, 2), (_, _) => { });
        // Reading the nodes brings the layout up to date before sizes are checked: two rows need
        // 200, the column shrinks to 50 + 10 + 200 = 260, and with nothing left to scroll the
        // position returns to 0.
        _ = Driver.Nodes;
        Assert.Equal((260, 0), (column.Size.Height, list.Position.Y));
    }

    /// <summary>A purple square that counts how often it is drawn.</summary>
    private sealed class Drawn : Node
    {
        private int times;

        /// <summary>
        /// Looks only at direct children, and Single throws unless exactly one of them is a Drawn.
        /// </summary>
        public static int Count(Node holder) => holder.Children.OfType<Drawn>().Single().times;

        protected internal override void Draw(Painter painter)
        {
            times++;
            painter.Canvas.DrawRect(SKRect.Create(Size), painter.Fill(SKColors.Purple));
        }
    }

    /// <summary>Two dots that move about a large node, each time repainting where they were and where they are.</summary>
    private sealed class Dots : Node
    {
        private readonly SKPoint[] places = [new(300, 300), new(1200, 600)];

        public void Move(int dot, SKPoint to)
        {
            // The old place has to be reported before it is overwritten, or the dot drawn there
            // would stay on the surface.
            Repaint(Reach(places[dot]));
            places[dot] = to;
            Repaint(Reach(to));
        }

        protected internal override void Draw(Painter painter)
        {
            foreach (SKPoint place in places)
            {
                painter.Canvas.DrawCircle(place, 20, painter.Fill(SKColors.Purple));
            }
        }

        /// <summary>
        /// Grows an empty rectangle at the centre by 20 each way, the radius used in Draw; a
        /// smaller reach would leave the rim of a moved dot behind.
        /// </summary>
        private static SKRect Reach(SKPoint place) => SKRect.Inflate(SKRect.Create(place, SKSize.Empty), 20, 20);
    }
}
