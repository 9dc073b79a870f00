namespace Halvern;

/// <summary>Gives a panel all of a wide canvas, and the middle of a taller one in the reference shape.</summary>
public sealed class AdaptControl(Node panel) : Node(panel)
{
    public Node Panel { get; } = panel;

    protected override void ArrangeContent(SKRect inner)
    {
        float height = Math.Min(inner.Height, inner.Width * App.ReferenceSize.Height / App.ReferenceSize.Width);
        base.ArrangeContent(SKRect.Inflate(inner, 0, (height - inner.Height) / 2));
    }
}
