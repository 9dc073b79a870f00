namespace Halvern.Engine;

/// <summary>A callback run once, or again and again at an interval.</summary>
internal sealed class DelayedCall(Node owner, Action call, float? interval) : Job(owner)
{
    internal override void Run(double now)
    {
        if (interval is { } seconds)
        {
            // Keeps the beat, but never fires a burst to catch up after a stall.
            Due = Due + seconds > now ? Due + seconds : now + seconds;
        }
        else
        {
            Cancel();
        }

        call();
    }
}
