namespace Halvern;

/// <summary>Adjusts a window inside a layout expression.</summary>
public static class WindowFrameExtensions
{
    /// <summary>Lets a window of full width be only as tall as its content.</summary>
    public static WindowFrame FitsContent(this WindowFrame frame) => frame.With(it => it.Panel.Height = null);
}
