namespace Halvern.Engine;

/// <summary>Where and how a node stands on screen, in pixels, with everything it inherits resolved.</summary>
internal readonly record struct Placement(
    SKRect Bounds, float Scale, SKRect Clip, float Opacity, SKColor Ink, int Lift, float Bleed)
{
    /// <summary>The pixels the node may touch, shadow included.</summary>
    public SKRect Painted => SKRect.Intersect(SKRect.Inflate(Bounds, Bleed, Bleed), Clip);

    public SKPoint ToLocal(SKPoint pixel) => new((pixel.X - Bounds.Left) / Scale, (pixel.Y - Bounds.Top) / Scale);

    public SKRect ToPixels(SKRect local) => SKRect.Create(
        Bounds.Left + (local.Left * Scale), Bounds.Top + (local.Top * Scale), local.Width * Scale, local.Height * Scale);
}
