namespace Halvern;

/// <summary>A small gold pointer under a slider's track, at a value worth knowing.</summary>
public sealed class SliderMark(Slider slider) : Node
{
    public float Value { get; set => SetLook(ref field, value); }

    protected override void Draw(Painter painter)
    {
        SKPoint at = slider.PointOf(Value);
        painter.Box(SKRect.Create(at.X - 3, at.Y + 9, 6, 13), new Surface(Theme.Gold, Surface.Pill));
    }
}
