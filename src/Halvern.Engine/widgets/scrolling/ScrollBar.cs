/*
 * Turns the scroll view's position into a thumb and drags of that thumb back into a position. It
 * stores only where the thumb was gripped; the rest is worked out from the view, which calls Moved
 * after each change of position.
 */
namespace Halvern.Engine;

/// <summary>The bar at the right of a scroll view; it has no width while everything fits.</summary>
internal sealed class ScrollBar(ScrollView view) : Widget
{
    private const float Thickness = 10;
    private const float ShortestThumb = 56;

    private float grip;

    protected internal override bool DragsAtOnce => true;

    /// <summary>
    /// The visible share of the content: 400 high with a range of 600 gives 160. The outer Min
    /// keeps the shortest thumb within a very low bar.
    /// </summary>
    private float Thumb =>
        Math.Min(Size.Height, Math.Max(ShortestThumb, Size.Height * Size.Height / (Size.Height + view.Range.Height)));

    private float ThumbTop => (Size.Height - Thumb) * view.Position.Y / view.Range.Height;

    public void Moved() => Repaint();

    protected internal override void OnPress(SKPoint point)
    {
        float along = point.Y - ThumbTop;
        // A press beside the thumb grips its middle, so the thumb jumps to centre on the pointer.
        grip = along >= 0 && along <= Thumb ? along : Thumb / 2;
        OnDrag(point, SKPoint.Empty);
    }

    /// <summary>
    /// The inverse of ThumbTop; the view clamps the result. Max avoids dividing by zero when the
    /// thumb fills the bar.
    /// </summary>
    protected internal override void OnDrag(SKPoint point, SKPoint moved) =>
        view.Position = new SKPoint(0, (point.Y - grip) / Math.Max(1, Size.Height - Thumb) * view.Range.Height);

    protected internal override void Draw(Painter painter)
    {
        if (Size.Width > 0)
        {
            var track = SKRect.Create(Size.Width - Thickness, 0, Thickness, Size.Height);
            painter.Box(track, new Surface(Style.Line.WithAlpha(140), Surface.Pill));
            painter.Box(
                SKRect.Create(track.Left, ThumbTop, Thickness, Thumb),
                new Surface(Style.Primary.WithAlpha(Hovered || Pressed ? (byte)255 : (byte)130), Surface.Pill));
        }
    }
}
