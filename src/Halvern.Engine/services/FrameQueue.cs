using System.Collections.Concurrent;

namespace Halvern.Engine;

/// <summary>Carries work from any thread to the frame loop.</summary>
public static class FrameQueue
{
    private static readonly ConcurrentQueue<Action> Waiting = new();

    /// <summary>Raised on the posting thread, so that a sleeping host can wake.</summary>
    public static event Action? Posted;

    public static bool IsEmpty => Waiting.IsEmpty;

    public static void Post(Action work)
    {
        Waiting.Enqueue(work);
        Posted?.Invoke();
    }

    /// <summary>Runs what was posted so far. Whatever that work posts waits for the next frame.</summary>
    public static void Drain()
    {
        for (var left = Waiting.Count; left > 0 && Waiting.TryDequeue(out var work); left--)
        {
            Log.Guard(work);
        }
    }

    public static void Clear() => Waiting.Clear();
}
