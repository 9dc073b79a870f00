namespace Halvern;

/// <summary>Access to the system's interface thread. On a desktop that is the frame loop, and there is no activity.</summary>
public sealed class AdrContext
{
    private AdrContext()
    {
    }

    public static AdrContext Instance { get; } = new();

    public object? Activity => null;

    public void RunOnUIThread(Action runnable) => FrameQueue.Post(runnable);
}
