namespace Halvern;

/// <summary>Shows a map that can be dragged, sized for the screen and centred whenever that changes shape.</summary>
public sealed class MapFitControy : Node
{
    private readonly Node mapPanel;
    private SKSize fitted;

    public MapFitControy(Node map)
    {
        mapPanel = map;
        nScroll = Add(new ScrollView(map) { Name = nameof(nScroll), Pans = true });
    }

    /// <summary>The size the map was drawn at.</summary>
    public SKSize consultV { get; init; } = new(2560, 1440);

    /// <summary>The height that is not the map's to fill.</summary>
    public float offect { get; init; } = 330;

    public ScrollView nScroll { get; }

    /// <summary>The map fills the height, but is never narrower than the canvas nor smaller than it was drawn.</summary>
    public static float Zoom(SKSize canvas, SKSize map, float offect = 0) =>
        Math.Max(1, Math.Max((canvas.Height - offect) / map.Height, canvas.Width / map.Width));

    protected override void ArrangeContent(SKRect inner)
    {
        float zoom = Zoom(inner.Size, consultV, offect);
        (mapPanel.Width, mapPanel.Height) = (consultV.Width * zoom, consultV.Height * zoom);
        base.ArrangeContent(inner);
        if (fitted != inner.Size)
        {
            fitted = inner.Size;
            nScroll.Position = new SKPoint(nScroll.Range.Width / 2, nScroll.Range.Height / 2);
        }
    }
}
