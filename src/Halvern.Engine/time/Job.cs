namespace Halvern.Engine;

/// <summary>Something that the frame loop will run later: a routine, a delayed call or a tween. It dies with its owner.</summary>
public abstract class Job(Node owner)
{
    private bool cancelled;

    public bool Running => !cancelled && !Owner.Destroyed;

    internal Node Owner { get; } = owner;

    internal virtual double Due { get; set; }

    public void Cancel() => cancelled = true;

    /// <summary>Does what is due, then either sets a new <see cref="Due"/> or cancels itself.</summary>
    internal abstract void Run(double now);
}
