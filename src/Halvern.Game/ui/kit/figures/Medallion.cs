/*
 * Pairs an icon with a pill-shaped ground, both coloured from one tone; the constructor fixes the
 * size, and Show restyles the same icon afterwards.
 */
namespace Halvern;

/// <summary>An icon on a pale disc.</summary>
public sealed class Medallion : Node
{
    private readonly Icon icon;

    public Medallion(string shape, Tone? tone = null, float size = 64)
    {
        Width = size;
        Height = size;
        icon = Add(new Icon(shape, size / 2));
        Show(shape, tone ?? Tone.Primary);
    }

    public void Show(string shape, Tone tone)
    {
        icon.Shape = shape;
        Surface = new Surface(tone.Ground, Surface.Pill);
        Ink = tone.Ink;
    }
}
