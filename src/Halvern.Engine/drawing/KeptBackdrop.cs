namespace Halvern.Engine;

/// <summary>
/// The picture that a node keeping its backdrop makes with all drawn before it, over its own pixels: a window's dim
/// layer over the campus. While none of that changes, it is copied instead of drawn again.
/// </summary>
internal sealed class KeptBackdrop : IDisposable
{
    private int changedRuns;

    /// <summary>The frontmost node that keeps its backdrop; null for none.</summary>
    public Node? Owner { get; private set; }

    /// <summary>Where the owner stands in the display list.</summary>
    public int Index { get; private set; }

    /// <summary>The owner's pixels, which the picture holds.</summary>
    public SKRectI Pixels { get; private set; }

    /// <summary>The picture, as large as the screen; null until it is made and whenever something in it changed.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>
    /// Whether making the picture is worth it: not while it changes placing after placing, as a window fading out does.
    /// </summary>
    public bool WorthKeeping => Owner != null && Image == null && changedRuns <= 1;

    /// <summary>Takes what the last placing found: the owner, where it stands, and whether any of the picture changed.</summary>
    public void Follow(Node? owner, int index, SKRectI pixels, bool changed)
    {
        // An owner that moved was damaged, and so counts as changed.
        if (owner != Owner)
        {
            (Owner, changed) = (owner, true);
        }

        (Index, Pixels) = (index, pixels);
        changedRuns = changed ? Math.Min(changedRuns + 1, 2) : 0;
        if (changed)
        {
            Dispose();
        }
    }

    /// <summary>Keeps the pixels drawn on a surface as large as the screen, known to be opaque.</summary>
    public void Keep(SKImageInfo screen, SKData pixels) =>
        Image = SKImage.FromPixels(screen.WithAlphaType(SKAlphaType.Opaque), pixels);

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }
}
