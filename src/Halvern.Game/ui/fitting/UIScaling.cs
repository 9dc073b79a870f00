namespace Halvern;

/// <summary>Enlarges its children by as much as the screen is taller than the reference shape.</summary>
public sealed class UIScaling : Component
{
    public UIScaling(params Node[] scaled)
    {
        tfms = scaled;
        AddRange(scaled);
    }

    public Node[] tfms { get; }

    /// <summary>A fixed height that is left out of the comparison.</summary>
    public float gdHeight { get; init; }

    // Not at creation: the first scene is built before the window has told its size.
    protected override void OnStart()
    {
        (SKSizeI screen, SKSize reference) = (App.Current.PixelSize, App.ReferenceSize);
        float taller = (screen.Height - gdHeight) / screen.Width / ((reference.Height - gdHeight) / reference.Width);
        foreach (Node node in tfms)
        {
            node.Scale *= Math.Max(1, taller);
        }
    }
}
