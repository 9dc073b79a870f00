namespace Halvern.Engine;

// How a node is drawn and hit. Nothing here changes the layout.
public partial class Node
{
    private bool? drawsContent;

    /// <summary>The fill, border and shadow behind the node's content.</summary>
    public Surface? Surface { get; set => SetLook(ref field, value); }

    /// <summary>The colour of the texts and icons in and below this node; unset, the parent's.</summary>
    public SKColor? Ink { get; set => SetLook(ref field, value); }

    /// <summary>A shift from the laid-out place; y runs down.</summary>
    public SKPoint Offset
    {
        get;
        set
        {
            // Nodes stand on whole pixels, so a shift is drawn only if placing finds that it moved something.
            if (field != value)
            {
                field = value;
                MarkTreeChanged();
            }
        }
    }

    /// <summary>A zoom about the node's centre.</summary>
    public float Scale { get; set => SetLook(ref field, value); } = 1;

    public float Opacity { get; set => SetLook(ref field, value); } = 1;

    /// <summary>Whether children are cut off at this node's edges.</summary>
    public bool Clip { get; set => SetLook(ref field, value); }

    /// <summary>Raises the node, out of any clip, above everything with a lower lift: for drawing and for input.</summary>
    public int? Lift { get; set => SetOrder(ref field, value); }

    /// <summary>
    /// Keeps the picture of this node with all drawn before it, over its pixels, and copies it while none of that
    /// changes: for a layer that dims a busy scene under a window. It holds a bitmap as large as the screen.
    /// </summary>
    public bool KeepsBackdrop { get; set => SetOrder(ref field, value); }

    /// <summary>Whether the pointer stops at this node instead of reaching what lies beneath.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>While set, this node and all below it swallow input without acting on it.</summary>
    public bool InputLocked { get; set; }

    /// <summary>Where an active node stands on the canvas, in layout units. Asking lays the tree out.</summary>
    public SKRect CanvasBounds
    {
        get
        {
            _ = App.Current.Display;
            float unit = 1 / App.Current.PixelScale;
            return SKMatrix.CreateScale(unit, unit).MapRect(Placed.Bounds);
        }
    }

    /// <summary>Something in or below this node changed since the tree was last flattened.</summary>
    internal bool TreeChanged { get; set; } = true;

    /// <summary>
    /// Something in or below this node came, went, or changed its lift or its keeping of the backdrop since the tree was
    /// last flattened, so that the drawing order may differ. Set only with <see cref="TreeChanged"/>.
    /// </summary>
    internal bool OrderChanged { get; set; } = true;

    internal bool NeedsPaint { get; set; } = true;

    /// <summary>The parts of the node, in its own space, that want drawing again; null for all of it.</summary>
    internal List<SKRect>? PaintAreas { get; set; }

    /// <summary>Where the node stood when the tree was last flattened.</summary>
    internal Placement Placed { get; set; }

    internal int PlacedPass { get; set; }

    /// <summary>Where the node stands in the display list, while it is in it.</summary>
    internal int DisplayIndex { get; set; }

    /// <summary>
    /// What the node was last placed from: its rectangle and shift, its parent's placement and the clip handed down.
    /// </summary>
    internal (SKRect Rect, SKPoint Offset, Placement Parent, SKRect Clip) PlacedFrom { get; set; }

    /// <summary>Where the node and all placed with it begin in the last placing order, and how many they are; 0 if unknown.</summary>
    internal (int Start, int Count) PlacedRange { get; set; }

    /// <summary>Whether the node's class has a <see cref="Draw"/> of its own.</summary>
    internal bool DrawsContent => drawsContent ??= ((Action<Painter>)Draw).Method.DeclaringType != typeof(Node);

    /// <summary>Whether a point of the node's own space, inside its rectangle, really is on the node.</summary>
    protected internal virtual bool Covers(SKPoint point) => true;

    /// <summary>Draws the node's own content, in its own space, over its surface and under its children.</summary>
    protected internal virtual void Draw(Painter painter)
    {
    }

    protected void Repaint()
    {
        NeedsPaint = true;
        PaintAreas = null;
        MarkTreeChanged();
    }

    /// <summary>Has only this part of the node drawn again, in its own space, unless all of it is due already.</summary>
    protected void Repaint(SKRect area)
    {
        if (!NeedsPaint)
        {
            NeedsPaint = true;
            PaintAreas = [];
        }

        PaintAreas?.Add(area);
        MarkTreeChanged();
    }

    protected void SetLook<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            property = value;
            Repaint();
        }
    }

    /// <summary>Marks this node and all above it, up to one that is not drawn.</summary>
    /// <param name="order">Whether what changed may change the drawing order.</param>
    private void MarkTreeChanged(bool order = false)
    {
        for (Node? node = this; node is { active: true }; node = node.Parent)
        {
            node.TreeChanged = true;
            node.OrderChanged |= order;
        }
    }

    private void SetOrder<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            property = value;
            Repaint();
            MarkTreeChanged(order: true);
        }
    }
}
