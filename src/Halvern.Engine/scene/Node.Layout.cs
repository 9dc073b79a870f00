namespace Halvern.Engine;

// Sizing and placing: a node says how tall it is at a given width, then its parent hands it a rectangle.
public partial class Node
{
    private const int RememberedWidths = 4;

    private readonly List<(float Room, SKSize Size)> measured = [];
    private bool arranged;

    /// <summary>A fixed width; without one the node is as wide as its content, or stretched by its parent.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }

    public float MinWidth { get; set => SetLayout(ref field, value); }

    public float MinHeight { get; set => SetLayout(ref field, value); }

    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>This node's share of the room that the other children of a row or column leave.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    public Edges Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Where the node sits in the room its parent gives it; unset, the parent decides.</summary>
    public Align? AlignX { get; set => SetLayout(ref field, value); }

    public Align? AlignY { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// Lays the node over the whole canvas, wherever it hangs in the tree, and in front of all else in the nearest such
    /// node above it. A dialog can so belong to the view that opens it.
    /// </summary>
    public bool FillsCanvas { get; init; }

    /// <summary>The laid-out rectangle in the parent's space, before <see cref="Offset"/> and <see cref="Scale"/>.</summary>
    public SKRect Rect { get; private set; }

    public SKSize Size => Rect.Size;

    /// <summary>Whether a row that runs out of room may make this node narrower than its content.</summary>
    protected internal virtual bool CanShrink => Width == null;

    protected IEnumerable<Node> ActiveChildren => children.Where(child => child.active && !child.FillsCanvas);

    /// <summary>The size the node wants when it may be at most <paramref name="room"/> wide.</summary>
    public SKSize Measure(float room)
    {
        room = Width ?? Math.Min(room, MaxWidth);
        foreach ((float knownRoom, SKSize known) in measured)
        {
            if (knownRoom == room)
            {
                return known;
            }
        }

        SKSize content = MeasureContent(Math.Max(0, room - Padding.Horizontal));
        var size = new SKSize(
            Width ?? Math.Min(Math.Max(content.Width + Padding.Horizontal, MinWidth), MaxWidth),
            Height ?? Math.Min(Math.Max(content.Height + Padding.Vertical, MinHeight), MaxHeight));
        if (measured.Count == RememberedWidths)
        {
            measured.RemoveAt(0);
        }

        measured.Add((room, size));
        return size;
    }

    /// <summary>Lays the node out inside <paramref name="room"/>, by its own alignment or else the given one.</summary>
    public void PlaceIn(SKRect room, Align alignX, Align alignY)
    {
        (float left, float width) = Fit(AlignX ?? alignX, room.Width, Measure(room.Width).Width, Width, MaxWidth);
        (float top, float height) = Fit(AlignY ?? alignY, room.Height, Measure(width).Height, Height, MaxHeight);
        bool resized = Math.Abs(width - Rect.Width) > 0.01f || Math.Abs(height - Rect.Height) > 0.01f;
        Rect = SKRect.Create(room.Left + left, room.Top + top, width, height);
        if (resized || !arranged)
        {
            arranged = true;
            ArrangeContent(new SKRect(Padding.Left, Padding.Top, width - Padding.Right, height - Padding.Bottom));
        }
    }

    protected virtual SKSize MeasureContent(float room)
    {
        SKSize size = SKSize.Empty;
        foreach (Node child in ActiveChildren)
        {
            SKSize wanted = child.Measure(room);
            size = new SKSize(Math.Max(size.Width, wanted.Width), Math.Max(size.Height, wanted.Height));
        }

        return size;
    }

    protected virtual void ArrangeContent(SKRect inner)
    {
        foreach (Node child in ActiveChildren)
        {
            child.PlaceIn(inner, Align.Stretch, Align.Stretch);
        }
    }

    protected void InvalidateLayout()
    {
        for (Node? node = this; node != null; node = node.Parent)
        {
            node.measured.Clear();
            node.arranged = false;
            if (!node.active)
            {
                return;
            }

            node.TreeChanged = true;
        }
    }

    protected void SetLayout<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            property = value;
            InvalidateLayout();
            Repaint();
        }
    }

    private static (float Start, float Length) Fit(Align align, float room, float wanted, float? exact, float most)
    {
        float length = exact ?? (align == Align.Stretch ? Math.Min(room, most) : Math.Min(wanted, room));
        return (align.Start(room, length), length);
    }
}
