namespace Halvern.Engine;

/// <summary>Shows part of a taller content, moved by wheel, drag or bar. It is as tall as its content, given room.</summary>
public class ScrollView : Widget
{
    private const float Gutter = 24;
    private const float Notch = 110;

    private readonly ScrollBar bar;

    public ScrollView(Node content)
    {
        Clip = true;
        Content = Add(content);
        bar = Add(new ScrollBar(this));
    }

    public Node Content { get; }

    /// <summary>Moves both ways and without a bar, as a map does; the content keeps its own size.</summary>
    public bool Pans { get; init; }

    /// <summary>How far the content is moved up and to the left.</summary>
    public SKPoint Position
    {
        get => SKPoint.Empty - Content.Offset;
        set
        {
            Content.Offset = new SKPoint(-Math.Clamp(value.X, 0, Range.Width), -Math.Clamp(value.Y, 0, Range.Height));
            bar.Moved();
        }
    }

    /// <summary>The largest <see cref="Position"/>.</summary>
    public SKSize Range { get; private set; }

    protected internal override bool TakesDrag => Range.Width > 0 || Range.Height > 0;

    /// <summary>Moves just far enough to show a node of the content.</summary>
    public void Reveal(Node node)
    {
        _ = App.Current.Display;
        SKPoint near = Placed.ToLocal(node.Placed.Bounds.Location);
        Position += new SKPoint(Excess(near.X, node.Size.Width, Size.Width), Excess(near.Y, node.Size.Height, Size.Height));

        static float Excess(float start, float length, float room) =>
            start < 0 ? start : Math.Clamp(start + length - room, 0, start);
    }

    protected internal override void OnDrag(SKPoint point, SKPoint moved) => Position -= moved;

    protected internal override bool OnWheel(SKPoint notches)
    {
        Position -= new SKPoint(notches.X * Notch, notches.Y * Notch);
        return TakesDrag;
    }

    protected override SKSize MeasureContent(float room) => Content.Measure(room);

    protected override void ArrangeContent(SKRect inner)
    {
        bool barred = !Pans && Content.Measure(inner.Width).Height > inner.Height + 0.5f;
        float gutter = barred ? Gutter : 0;
        float width = Pans ? Math.Max(inner.Width, Content.Measure(float.PositiveInfinity).Width) : inner.Width - gutter;
        float height = Pans || barred ? Math.Max(inner.Height, Content.Measure(width).Height) : inner.Height;
        Content.PlaceIn(SKRect.Create(inner.Left, inner.Top, width, height), Align.Stretch, Align.Stretch);
        bar.PlaceIn(inner with { Left = inner.Right - gutter }, Align.Stretch, Align.Stretch);
        Range = new SKSize(Math.Max(0, width - inner.Width), height - inner.Height);
        Position = Position;
    }
}
