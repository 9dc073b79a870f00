/*
 * Draws a track over the whole node and, above zero, a filled part over its left end; setting the
 * value or a colour goes through SetLook.
 */
namespace Halvern.Engine;

/// <summary>A share from 0 to 1 as a filled track.</summary>
public class ProgressBar : Node
{
    public ProgressBar()
    {
        Height = 16;
        MinWidth = 80;
    }

    /// <summary>
    /// Math.Clamp would let NaN through, so it becomes 0 here.
    /// </summary>
    public float Value { get; set => SetLook(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    public SKColor Color { get; set => SetLook(ref field, value); } = WidgetStyle.Current.Primary;

    public SKColor TrackColor { get; set => SetLook(ref field, value); } = WidgetStyle.Current.Line;

    protected internal override void Draw(Painter painter)
    {
        var track = SKRect.Create(Size);
        painter.Box(track, new Surface(TrackColor, Surface.Pill));
        if (Value > 0)
        {
            // Never narrower than high, so a small share still shows a full round end: at 200 by
            // 16, a value of 0.02 gives 16, not 4.
            painter.Box(track with { Right = Math.Max(Size.Height, Size.Width * Value) }, new Surface(Color, Surface.Pill));
        }
    }
}
