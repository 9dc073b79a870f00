namespace Halvern;

/// <summary>Runs the tutorials.</summary>
public sealed class GuideControl : Component
{
    public static GuideControl Instance { get; } = new();

    public void StartGuide(string key, Action? call = null)
    {
    }
}
