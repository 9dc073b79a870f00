namespace Halvern.Engine;

/// <summary>The active tree flattened back to front. Drawing and hit testing both read it, so they cannot disagree.</summary>
internal sealed class DisplayList
{
    /// <summary>Past this many separate areas, a new one joins the nearest, lest each frame paint the tree too often.</summary>
    private const int MostAreas = 24;

    /// <summary>How many opaque nodes may each hide what lies behind them: a window, and the largest cards in it.</summary>
    private const int MostCovers = 4;

    /// <summary>Pixels in an area too small to be worth looking for what hides all of it.</summary>
    private const float SmallArea = 128 * 128;

    private readonly List<SKRect> damage = [];
    private readonly List<Node> sorting = [];

    // The nodes damaged in this placing and where, so that the kept backdrop can tell whether any lies in it.
    private readonly List<(Node Node, SKRect Pixels)> changes = [];
    private readonly KeptBackdrop backdrop = new();

    // Never changed once given out, so that whoever holds it may go on reading it while the tree changes.
    private List<Node> nodes = [];

    // Beside each node, the pixels it may draw (none if it draws nothing or is wholly faded) and those it may be hit
    // in: the loops of painting and hit testing pass over these, and look at a node only where it may matter.
    private (SKRect Drawn, SKRect Hit)[] reach = [];

    // The nodes in the order they were placed, parents before children: a subtree that stayed as it was is a run of it.
    private List<Node> placing = [];
    private List<Node> placedBefore = [];
    private SKRect screen;

    // The screen's painter, kept from frame to frame: making its paint took as long as drawing a small area.
    private Painter? screenPainter;
    private SKCanvas? screenCanvas;
    private float canvasScale;
    private int pass;

    public IReadOnlyList<Node> Nodes => nodes;

    public bool HasDamage => damage.Count > 0;

    /// <summary>Notes pixels to draw again. Areas that touch become one, so that none is drawn twice.</summary>
    public void Damage(SKRect pixels)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0)
        {
            return;
        }

        for (int i = damage.Count - 1; i >= 0; i--)
        {
            if (damage[i].IntersectsWithInclusive(pixels))
            {
                pixels = SKRect.Union(pixels, damage[i]);
                damage.RemoveAt(i);
                i = damage.Count;
            }
        }

        if (damage.Count == MostAreas)
        {
            SKRect nearest = damage.MinBy(area => Size(SKRect.Union(area, pixels)) - Size(area));
            damage.Remove(nearest);
            Damage(SKRect.Union(nearest, pixels));
            return;
        }

        damage.Add(pixels);
    }

    /// <summary>Places every active node and notes the pixels of those that appeared, vanished, moved or changed.</summary>
    public void Flatten(Node root, float pixelScale, SKSizeI pixelSize)
    {
        // A new screen or scale can move a node whose parent stands where it stood, so everything is placed afresh.
        bool resized = screen != SKRect.Create(pixelSize) || canvasScale != pixelScale;
        changes.Clear();
        if (!resized && !root.OrderChanged)
        {
            // The same nodes in the same order: only those that changed, and what they hold, are placed again.
            Replace(root, RootPlacement, screen);
            FollowBackdrop(backdrop.Owner == null ? -1 : backdrop.Index, goneBehind: false);
            return;
        }

        (placedBefore, placing) = (placing, placedBefore);
        placing.Clear();
        screen = SKRect.Create(pixelSize);
        canvasScale = pixelScale;
        pass++;
        if (resized)
        {
            placedBefore.ForEach(node => node.PlacedRange = default);
        }

        Place(root, RootPlacement, screen, null);
        SortByLift();
        bool goneBehind = false;
        if (!sorting.SequenceEqual(nodes))
        {
            List<Node> earlier = nodes;
            nodes = [.. sorting];
            for (int i = 0; i < nodes.Count; i++)
            {
                nodes[i].DisplayIndex = i;
            }

            // One that changed as it went may have lost the surface that is still on screen.
            int owner = backdrop.Owner == null ? -1 : earlier.IndexOf(backdrop.Owner);
            for (int i = 0; i < earlier.Count; i++)
            {
                Node gone = earlier[i];
                if (gone.PlacedPass != pass && (Paints(gone) || gone.NeedsPaint))
                {
                    Damage(gone.Placed.Painted);
                    goneBehind |= i <= owner && gone.Placed.Painted.IntersectsWith(backdrop.Pixels);
                }
            }

            // Nodes that swapped places changed no pixel of their own, yet the picture differs.
            Node[] oldOrder = [.. earlier.Where(node => node.PlacedPass == pass)];
            var stayed = new HashSet<Node>(oldOrder);
            foreach ((Node was, Node now) in oldOrder.Zip(nodes.Where(stayed.Contains)))
            {
                if (was != now)
                {
                    Damage(now, now.Placed.Painted);
                }
            }
        }

        if (reach.Length < nodes.Count)
        {
            reach = new (SKRect, SKRect)[nodes.Count * 2];
        }

        for (int i = 0; i < nodes.Count; i++)
        {
            reach[i] = Reach(nodes[i]);
        }

        FollowBackdrop(nodes.FindLastIndex(node => node.KeepsBackdrop), goneBehind);
    }

    private Placement RootPlacement => new(screen, canvasScale, screen, 1, WidgetStyle.Current.Text, 0, 0);

    private void Damage(Node node, SKRect pixels)
    {
        if (pixels is { Width: > 0, Height: > 0 })
        {
            changes.Add((node, pixels));
            Damage(pixels);
        }
    }

    /// <summary>Takes the frontmost node that keeps its backdrop, and finds whether anything drawn up to it changed in its pixels.</summary>
    /// <param name="index">Where that node stands; below 0 for none.</param>
    private void FollowBackdrop(int index, bool goneBehind)
    {
        if (index < 0)
        {
            backdrop.Follow(null, 0, SKRectI.Empty, changed: true);
            return;
        }

        Node owner = nodes[index];
        SKRect bounds = SKRect.Intersect(owner.Placed.Bounds, SKRect.Intersect(owner.Placed.Clip, screen));
        var pixels = new SKRectI(
            (int)MathF.Ceiling(bounds.Left), (int)MathF.Ceiling(bounds.Top), (int)MathF.Floor(bounds.Right), (int)MathF.Floor(bounds.Bottom));
        bool changed = goneBehind || changes.Exists(change =>
            change.Pixels.IntersectsWith(pixels) && change.Node.DisplayIndex <= index);
        backdrop.Follow(owner, index, pixels, changed);
    }

    /// <summary>The frontmost node that takes the pointer at this pixel.</summary>
    public Node? HitTest(SKPoint pixel)
    {
        for (int i = nodes.Count - 1; i >= 0; i--)
        {
            if (reach[i].Hit.Contains(pixel) && nodes[i] is { BlocksInput: true } node && node.Covers(node.Placed.ToLocal(pixel)))
            {
                return node;
            }
        }

        return null;
    }

    /// <summary>Draws the damaged areas; returns them, none if nothing changed.</summary>
    public SKRectI[] Render(SKCanvas canvas, float pixelScale)
    {
        var areas = new List<SKRectI>(damage.Count);
        foreach (SKRect area in damage)
        {
            if (SKRectI.Ceiling(SKRect.Intersect(area, screen), outwards: true) is { IsEmpty: false } pixels)
            {
                areas.Add(pixels);
            }
        }

        damage.Clear();
        SKRectI[] drawn = [.. areas];
        if (drawn.Length > 0)
        {
            Paint(canvas, pixelScale, drawn, nodes.Count, keeps: true);
        }

        return drawn;
    }

    /// <summary>Draws an area afresh, leaving the backdrop kept as it is.</summary>
    public void Paint(SKCanvas canvas, float pixelScale, SKRectI area) => Paint(canvas, pixelScale, [area], nodes.Count, keeps: false);

    /// <summary>Paints the areas in one pass over the nodes, each node once with all the areas as its clip.</summary>
    /// <param name="end">How many of the nodes, from the back, to paint.</param>
    /// <param name="keeps">Whether to copy the kept backdrop, and make it when it is due.</param>
    private void Paint(SKCanvas canvas, float pixelScale, SKRectI[] areas, int end, bool keeps)
    {
        using var region = new SKRegion();
        foreach (SKRectI one in areas)
        {
            region.Op(one, SKRegionOperation.Union);
        }

        SKRect area = region.Bounds;
        List<(int Index, SKRectI Hidden)> covers = LargestCovers(area, end);
        int kept = keeps && KeepBackdrop(region, pixelScale) ? backdrop.Index : -1;
        using var hidden = new SKRegion();
        using Painter? own = keeps ? null : new Painter(canvas, pixelScale);
        Painter painter = own ?? ScreenPainter(canvas, pixelScale);
        int outer = canvas.Save();
        canvas.ClipRegion(region);

        // Whatever lies behind a cover is drawn only around it.
        Hide(0, kept >= 0);
        if (!HiddenAll(area, end, pixelScale))
        {
            canvas.Clear(WidgetStyle.Current.Backdrop);
        }

        for (int i = 0, next = 0; i < end; i++)
        {
            bool covered = next < covers.Count && covers[next].Index == i;
            next += covered ? 1 : 0;
            if (i == kept)
            {
                // Copied in place of its owner and all before it, under the covers still to come.
                Hide(next, false);
                canvas.Save();
                canvas.ClipRect(backdrop.Pixels);
                canvas.DrawImage(backdrop.Image, 0, 0, SKSamplingOptions.Default);
                canvas.Restore();
                Hide(next, true);
            }
            else if (covered || i == kept + 1)
            {
                Hide(next, i <= kept);
            }

            SKRect touched = SKRect.Intersect(reach[i].Drawn, area);
            if (touched is { Width: > 0, Height: > 0 }
                && !hidden.Contains(SKRectI.Ceiling(touched, outwards: true))
                && Touches(areas, touched))
            {
                Paint(nodes[i], painter);
            }
        }

        canvas.RestoreToCount(outer);

        // Clips out the covers from the one numbered on, those that are still to come, and the kept backdrop if asked.
        void Hide(int from, bool backdropToCome)
        {
            canvas.RestoreToCount(outer + 1);
            canvas.Save();
            hidden.SetEmpty();
            for (int i = from; i < covers.Count; i++)
            {
                hidden.Op(covers[i].Hidden, SKRegionOperation.Union);
            }

            if (backdropToCome)
            {
                hidden.Op(backdrop.Pixels, SKRegionOperation.Union);
            }

            canvas.ClipRegion(hidden, SKClipOperation.Difference);
        }
    }

    /// <summary>
    /// Whether the kept backdrop is to be copied into the region, made first if all of its pixels are to be drawn anyway:
    /// then making it costs only a copy more.
    /// </summary>
    private bool KeepBackdrop(SKRegion region, float pixelScale)
    {
        if (backdrop.Owner == null || !region.Intersects(backdrop.Pixels))
        {
            return false;
        }

        if (backdrop.WorthKeeping && region.Contains(backdrop.Pixels) && WidgetStyle.Current.Backdrop.Alpha == byte.MaxValue)
        {
            var format = new SKImageInfo((int)screen.Width, (int)screen.Height, SKColorType.Bgra8888);
            using SKData pixels = SKData.Create(format.BytesSize);
            using (var surface = SKSurface.Create(format, pixels.Data))
            {
                Paint(surface.Canvas, pixelScale, [backdrop.Pixels], backdrop.Index + 1, keeps: false);
            }

            backdrop.Keep(format, pixels);
        }

        return backdrop.Image != null;
    }

    private static void Paint(Node node, Painter painter)
    {
        SKCanvas canvas = painter.Canvas;
        Placement placed = node.Placed;
        painter.Begin(placed);
        int saved = canvas.Save();
        canvas.ClipRect(placed.Clip);
        canvas.Translate(placed.Bounds.Left, placed.Bounds.Top);
        canvas.Scale(placed.Scale);
        try
        {
            if (node.Surface is { } surface)
            {
                painter.Box(SKRect.Create(placed.Bounds.Width / placed.Scale, placed.Bounds.Height / placed.Scale), surface);
            }

            node.Draw(painter);
        }
        catch (Exception fault)
        {
            Log.Error(fault);
        }

        canvas.RestoreToCount(saved);
    }

    private static float Size(SKRect area) => area.Width * area.Height;

    private Painter ScreenPainter(SKCanvas canvas, float pixelScale)
    {
        if (screenCanvas != canvas || screenPainter?.PixelScale != pixelScale)
        {
            screenPainter?.Dispose();
            (screenPainter, screenCanvas) = (new Painter(canvas, pixelScale), canvas);
        }

        return screenPainter;
    }

    /// <summary>Whether pixels within the bounds of the areas meet any of them.</summary>
    private static bool Touches(SKRectI[] areas, SKRect pixels)
    {
        if (areas.Length == 1)
        {
            return true;
        }

        foreach (SKRectI area in areas)
        {
            if (pixels.IntersectsWith(area))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether one of the nodes up to the end is an opaque picture over all of the area.</summary>
    private bool HiddenAll(SKRect area, int end, float pixelScale)
    {
        // Clearing a small area costs less than asking the pictures over it.
        if (Size(area) < SmallArea)
        {
            return false;
        }

        for (int i = 0; i < end; i++)
        {
            if (reach[i].Drawn.Contains(area) && HidesAll(nodes[i], pixelScale, area))
            {
                return true;
            }
        }

        return false;
    }

    private static (SKRect Drawn, SKRect Hit) Reach(Node node) => (
        Paints(node) && node.Placed.Opacity > 0 ? node.Placed.Painted : SKRect.Empty,
        SKRect.Intersect(node.Placed.Bounds, node.Placed.Clip));

    /// <summary>Bare containers draw nothing, so a screen-sized one coming or going damages nothing.</summary>
    private static bool Paints(Node node) => node.Surface != null || node.DrawsContent;

    /// <summary>Whether the node is an opaque picture drawn over all of the area, so that the backdrop need not be.</summary>
    private static bool HidesAll(Node node, float pixelScale, SKRect area) =>
        node is Picture { Placed: { Opacity: 1 } placed } picture
        && placed.Painted.Contains(area)

        // Edges that fall between pixels are only partly covered.
        && SKRect.Intersect(placed.Clip, SKRect.Inflate(placed.ToPixels(picture.Hides(pixelScale)), -1, -1)).Contains(area);

    /// <summary>
    /// The few nodes whose opaque surfaces hide most of the area, in the order they are drawn, with the pixels each is
    /// sure to hide. One inside a later one hides nothing more, and is left out.
    /// </summary>
    private List<(int Index, SKRectI Hidden)> LargestCovers(SKRect area, int end)
    {
        var candidates = new List<(int Index, SKRectI Hidden)>();
        for (int i = 0; i < end; i++)
        {
            if (reach[i].Drawn.IntersectsWith(area)
                && nodes[i] is { Surface: { Fill.Alpha: byte.MaxValue } surface, Placed: { Opacity: 1 } placed })
            {
                // The radius as the box is drawn, so a pill hides its middle, between its round ends.
                SKRect bounds = placed.Bounds;
                float radius = Math.Min(surface.Radius * placed.Scale, Math.Min(bounds.Width, bounds.Height) / 2);
                float corner = MathF.Ceiling(radius);
                SKRect betweenCorners = bounds.Width > bounds.Height
                    ? SKRect.Inflate(bounds, -1 - corner, -1)
                    : SKRect.Inflate(bounds, -1, -1 - corner);
                SKRect solid = SKRect.Intersect(betweenCorners, SKRect.Intersect(placed.Clip, area));
                var inside = new SKRectI(
                    (int)MathF.Ceiling(solid.Left),
                    (int)MathF.Ceiling(solid.Top),
                    (int)MathF.Floor(solid.Right),
                    (int)MathF.Floor(solid.Bottom));
                if (inside is { Width: > 0, Height: > 0 })
                {
                    candidates.Add((i, inside));
                }
            }
        }

        // The largest first, those of a size in the order they are drawn.
        candidates.Sort((one, other) => Pixels(other.Hidden).CompareTo(Pixels(one.Hidden)) is var larger and not 0
            ? larger
            : one.Index.CompareTo(other.Index));
        var chosen = new List<(int Index, SKRectI Hidden)>();
        foreach (var candidate in candidates)
        {
            if (chosen.Count == MostCovers)
            {
                break;
            }

            if (!chosen.Exists(cover => cover.Index > candidate.Index && cover.Hidden.Contains(candidate.Hidden)))
            {
                chosen.Add(candidate);
            }
        }

        chosen.Sort((one, other) => one.Index.CompareTo(other.Index));
        return chosen;

        static long Pixels(SKRectI area) => (long)area.Width * area.Height;
    }

    private void PlaceOverCanvas(Node node)
    {
        var nested = new List<Node>();
        node.PlaceIn(SKRect.Create(screen.Width / canvasScale, screen.Height / canvasScale), Align.Stretch, Align.Stretch);
        Place(node, node.Parent!.Placed with { Bounds = screen, Scale = canvasScale }, screen, nested);
        nested.ForEach(PlaceOverCanvas);
    }

    /// <param name="later">Collects canvas-filling nodes to follow the one being placed; null outside any.</param>
    private void Place(Node node, Placement parent, SKRect clip, List<Node>? later)
    {
        (SKRect Rect, SKPoint Offset, Placement Parent, SKRect Clip) from = (node.Rect, node.Offset, parent, clip);
        if (!node.TreeChanged && node.PlacedPass == pass - 1 && node.PlacedRange.Count > 0 && node.PlacedFrom == from)
        {
            KeepPlaced(node);
            return;
        }

        Placement placed = PlaceItself(node, from, wasShown: node.PlacedPass == pass - 1);
        int start = placing.Count;
        int deferred = later?.Count ?? 0;
        placing.Add(node);
        SKRect inside = node.Clip ? SKRect.Intersect(placed.Clip, placed.Bounds) : placed.Clip;
        for (int i = 0; i < node.Children.Count; i++)
        {
            Node child = node.Children[i];
            if (!child.Active)
            {
                continue;
            }

            if (!child.FillsCanvas)
            {
                Place(child, placed, inside, later);
            }
            else if (later != null)
            {
                later.Add(child);
            }
            else
            {
                PlaceOverCanvas(child);
            }
        }

        // What it left to be placed after it lies outside its run, so that run cannot stand for it.
        node.PlacedRange = (start, later?.Count > deferred ? 0 : placing.Count - start);
    }

    /// <summary>Places again, where it stands in the order, a node that changed or stands elsewhere, and so what it holds.</summary>
    private void Replace(Node node, Placement parent, SKRect clip)
    {
        (SKRect Rect, SKPoint Offset, Placement Parent, SKRect Clip) from = (node.Rect, node.Offset, parent, clip);
        if (node.PlacedFrom != from || node.NeedsPaint)
        {
            PlaceItself(node, from, wasShown: true);
            reach[node.DisplayIndex] = Reach(node);
        }
        else if (node.TreeChanged)
        {
            // Only what it holds changed.
            node.TreeChanged = false;
        }
        else
        {
            return;
        }

        Placement placed = node.Placed;
        SKRect inside = node.Clip ? SKRect.Intersect(placed.Clip, placed.Bounds) : placed.Clip;
        for (int i = 0; i < node.Children.Count; i++)
        {
            Node child = node.Children[i];
            if (!child.Active)
            {
                continue;
            }

            if (child.FillsCanvas)
            {
                child.PlaceIn(SKRect.Create(screen.Width / canvasScale, screen.Height / canvasScale), Align.Stretch, Align.Stretch);
                Replace(child, placed with { Bounds = screen, Scale = canvasScale }, screen);
            }
            else
            {
                Replace(child, placed, inside);
            }
        }
    }

    /// <summary>Gives the node its placement, and damages its pixels where it looks other than it did.</summary>
    private Placement PlaceItself(Node node, (SKRect Rect, SKPoint Offset, Placement Parent, SKRect Clip) from, bool wasShown)
    {
        (_, _, Placement parent, SKRect clip) = from;
        SKRect rect = node.Rect;
        rect.Offset(node.Offset);
        rect.Inflate(rect.Width * (node.Scale - 1) / 2, rect.Height * (node.Scale - 1) / 2);
        rect = parent.ToPixels(rect);
        float scale = Math.Max(parent.Scale * node.Scale, 0.001f);

        // Whole pixels keep edges and text sharp; rounding the size apart keeps it steady while the node moves.
        var placed = new Placement(
            SKRect.Create(MathF.Round(rect.Left), MathF.Round(rect.Top), MathF.Round(rect.Width), MathF.Round(rect.Height)),
            scale,
            node.Lift == null ? clip : screen,
            parent.Opacity * node.Opacity,
            node.Ink ?? parent.Ink,
            Math.Max(parent.Lift, node.Lift ?? 0),
            2 + ((4 + (2 * (node.Surface?.Shadow ?? 0))) * scale));
        bool moved = !wasShown || placed != node.Placed;
        if (node.NeedsPaint && !moved && node.PaintAreas is { } parts)
        {
            // Antialiased edges reach a pixel beyond the area.
            parts.ForEach(part => Damage(node, SKRect.Intersect(SKRect.Inflate(placed.ToPixels(part), 2, 2), placed.Painted)));
        }
        else if (node.NeedsPaint || Paints(node) && moved)
        {
            Damage(node, wasShown ? node.Placed.Painted : SKRect.Empty);
            Damage(node, Paints(node) ? placed.Painted : SKRect.Empty);
        }

        node.Placed = placed;
        node.PlacedFrom = from;
        node.PaintAreas = null;
        node.PlacedPass = pass;
        node.NeedsPaint = false;
        node.TreeChanged = false;
        node.OrderChanged = false;
        return placed;
    }

    /// <summary>Takes over a subtree in which nothing changed, as it was placed the last time.</summary>
    private void KeepPlaced(Node node)
    {
        (int start, int count) = node.PlacedRange;
        int shift = placing.Count - start;
        for (int i = start; i < start + count; i++)
        {
            Node kept = placedBefore[i];
            kept.PlacedPass = pass;
            kept.PlacedRange = (kept.PlacedRange.Start + shift, kept.PlacedRange.Count);
            placing.Add(kept);
        }
    }

    /// <summary>Orders the placed nodes back to front, those of equal lift as they were placed.</summary>
    private void SortByLift()
    {
        bool sorted = true;
        for (int i = 1; i < placing.Count && sorted; i++)
        {
            sorted = placing[i - 1].Placed.Lift <= placing[i].Placed.Lift;
        }

        sorting.Clear();
        sorting.AddRange(sorted ? placing : placing.OrderBy(node => node.Placed.Lift));
    }
}
