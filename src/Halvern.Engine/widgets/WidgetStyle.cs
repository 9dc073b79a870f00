namespace Halvern.Engine;

/// <summary>The colours and sizes of the engine's widgets. The game sets them from its theme before it builds a scene.</summary>
public sealed record WidgetStyle
{
    public static WidgetStyle Current { get; set; } = new();

    /// <summary>What shows where nothing is drawn.</summary>
    public SKColor Backdrop { get; init; } = SKColors.White;

    public SKColor Text { get; init; } = SKColors.Black;

    public SKColor MutedText { get; init; } = SKColors.Gray;

    public SKColor Field { get; init; } = SKColors.White;

    public SKColor Line { get; init; } = SKColors.LightGray;

    public SKColor Primary { get; init; } = SKColors.Navy;

    /// <summary>A pale form of the primary colour, for hover and selection.</summary>
    public SKColor Highlight { get; init; } = SKColors.LightBlue;

    public float FontSize { get; init; } = 28;

    public float LeastFontSize { get; init; } = 20;

    public float Radius { get; init; } = 12;

    public float ControlHeight { get; init; } = 56;

    /// <summary>The box of an input, dropdown or check box.</summary>
    internal Surface FieldBox(bool lit) => new(Field, Radius) { Border = lit ? Primary : Line };
}
