namespace Halvern.Engine;

/// <summary>A value between two bounds, set by dragging. Setting it from code raises <see cref="Changed"/> too.</summary>
public class Slider : Widget
{
    private const float Knob = 16;
    private const float Track = 12;

    private float value;

    public Slider()
    {
        MinWidth = 160;
        Height = 44;
    }

    public event Action<float>? Changed;

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetQuietly(value);
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    protected internal override bool DragsAtOnce => true;

    /// <summary>Sets the bounds and brings the value within them, quietly. Of crossed bounds the minimum wins.</summary>
    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        SetQuietly(value);
        Repaint();
    }

    /// <summary>Shows a value without raising <see cref="Changed"/>: for filling a row.</summary>
    public void SetQuietly(float to) => SetLook(ref value, Math.Clamp(WholeNumbers ? MathF.Round(to) : to, Min, Max));

    /// <summary>Where the knob stands for a value, in the slider's own space.</summary>
    public SKPoint PointOf(float at) =>
        new(Knob + ((Size.Width - (2 * Knob)) * (Max > Min ? (at - Min) / (Max - Min) : 0)), Size.Height / 2);

    protected internal override void OnPress(SKPoint point) =>
        Value = float.Lerp(Min, Max, (point.X - Knob) / (Size.Width - (2 * Knob)));

    protected internal override void OnDrag(SKPoint point, SKPoint moved) => OnPress(point);

    protected internal override void Draw(Painter painter)
    {
        SKPoint knob = PointOf(value);
        var track = SKRect.Create(0, knob.Y - (Track / 2), Size.Width, Track);
        SKColor color = Interactable ? Style.Primary : Style.MutedText;
        painter.Box(track, new Surface(Style.Line, Surface.Pill));
        painter.Box(track with { Right = knob.X }, new Surface(color, Surface.Pill));
        painter.Box(
            SKRect.Create(knob.X - Knob, knob.Y - Knob, 2 * Knob, 2 * Knob),
            new Surface(Hovered || Pressed ? Style.Highlight : Style.Field, Surface.Pill) { Border = color, BorderWidth = 4 });
    }
}
