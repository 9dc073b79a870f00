namespace Halvern;

/// <summary>
/// A link of a <see cref="HyperLink"/>: its target, its range of drawn characters, and a box for each of its lines.
/// </summary>
public sealed record LinkInfo(string name, int start, int end)
{
    public List<SKRect> rects { get; } = [];
}
