namespace Halvern;

/// <summary>The pointer and bubble of a tutorial step. It hangs in the object it explains and takes no room there.</summary>
public sealed class GuideHint : Component
{
    private const float BubbleWidth = 600;
    private const float Margin = 24;
    private const float DockHeight = 116;

    private readonly Column bubble;
    private Action? onLost;

    public GuideHint(string titleKey, string bodyKey)
    {
        Name = nameof(GuideHint);
        Active = false;
        Width = Height = 0;
        Lift = Layers.Hint;
        Ink = Theme.Text;
        Row heading = Kit.Section("graduation-cap", Kit.Heading(Texts.Show(titleKey)));
        bubble = Add(new Column(heading, Kit.Paragraph(Texts.Show(bodyKey)))
        {
            Gap = 8,
            Width = BubbleWidth,
            Padding = new Edges(32, 24),
            Surface = Theme.WindowBox with { Border = Theme.Gold, BorderWidth = 4 },
        });
    }

    /// <summary>Where the fingertip rests, from the middle of the object.</summary>
    public SKPoint Aim { get; init; } = new(0, 14);

    /// <summary>False for a step that is only watched; its bubble keeps to a corner, clear of the object and of toasts.</summary>
    public bool Points { get; init; } = true;

    /// <summary>Moves into an object and puts the bubble below it, or above where the screen ends.</summary>
    /// <param name="lost">Runs if the object leaves the screen while the hint is up.</param>
    public void PointAt(Node target, Node pointer, Action lost)
    {
        onLost = lost;
        target.Add(this);
        Add(pointer).Active = Points;
        pointer.Offset = Aim - new SKPoint(pointer.Measure(BubbleWidth).Width / 2, 0);

        SKRect on = target.CanvasBounds;
        SKSize size = bubble.Measure(BubbleWidth);
        SKSize last = App.Current.CanvasSize - size - new SKSize(Margin, Margin);
        float below = on.MidY + Aim.Y + pointer.Measure(BubbleWidth).Height + 8;
        float left = Math.Clamp(on.MidX - (size.Width / 2), Margin, last.Width);
        float top = below <= last.Height ? below : on.Top - size.Height - 8;
        SKPoint corner = Points ? new(left, top) : new(Margin, last.Height - DockHeight);
        bubble.Offset = corner - new SKPoint(on.MidX, on.MidY);
        AnimateTool.ScaleShow(bubble, 0.12f, 0.85f);
    }

    protected override void ArrangeContent(SKRect inner)
    {
        foreach (Node part in ActiveChildren)
        {
            part.PlaceIn(SKRect.Create(part.Measure(BubbleWidth)), Align.Start, Align.Start);
        }
    }

    protected override void OnDisable()
    {
        if (Active)
        {
            onLost?.Invoke();
        }
    }
}
