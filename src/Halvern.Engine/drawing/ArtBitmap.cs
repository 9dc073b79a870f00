namespace Halvern.Engine;

/// <summary>A drawing as a bitmap at one size: the part that holds something, and the whole once it is asked for.</summary>
internal sealed class ArtBitmap(SKSizeI size, SKImage drawn, SKRectI part) : IDisposable
{
    public SKSizeI Size { get; } = size;

    /// <summary>The pixels within <see cref="Part"/>; outside it the drawing is wholly transparent.</summary>
    public SKImage Drawn { get; } = drawn;

    public SKRectI Part { get; } = part;

    public SKImage? Whole { get; set; }

    public void Dispose()
    {
        if (Whole != Drawn)
        {
            Whole?.Dispose();
        }

        Drawn.Dispose();
    }
}
