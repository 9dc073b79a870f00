namespace Halvern.Engine;

/// <summary>Changes a node smoothly over real seconds. It goes on while the node is inactive.</summary>
public sealed class Tween : Job
{
    private readonly double start = App.Current.Scheduler.Now;
    private readonly float seconds;
    private readonly Action<float> apply;

    private Tween(Node node, float seconds, Action<float> apply)
        : base(node)
    {
        this.seconds = seconds;
        this.apply = apply;
    }

    internal string? Id { get; private set; }

    private Ease Easing { get; set; } = Ease.Out;

    private Action? Completed { get; set; }

    /// <summary>Seconds between two steps; 0 for every frame.</summary>
    private float Interval { get; set; }

    /// <summary>Calls <paramref name="apply"/> each frame with the eased share of the way, ending on 1.</summary>
    public static Tween Over(Node node, float seconds, Action<float> apply) =>
        App.Current.Scheduler.Add(new Tween(node, seconds, apply), 0);

    public static Tween Scale(Node node, float to, float seconds)
    {
        float from = node.Scale;
        return Over(node, seconds, share => node.Scale = float.Lerp(from, to, share));
    }

    /// <summary>Moves the node's <see cref="Node.Offset"/>.</summary>
    public static Tween Move(Node node, SKPoint to, float seconds)
    {
        SKPoint from = node.Offset;
        return Over(node, seconds, share => node.Offset = new(float.Lerp(from.X, to.X, share), float.Lerp(from.Y, to.Y, share)));
    }

    /// <summary>Stops the tweens with this id where they are, without their completion callbacks.</summary>
    public static void Kill(string id) => App.Current.Scheduler.Cancel(job => job is Tween tween && tween.Id == id);

    /// <summary>Stops the tweens of this node.</summary>
    public static void Kill(Node node) => App.Current.Scheduler.Cancel(job => job is Tween && job.Owner == node);

    public Tween WithId(string id)
    {
        Id = id;
        return this;
    }

    public Tween Eased(Ease ease)
    {
        Easing = ease;
        return this;
    }

    public Tween Then(Action completed)
    {
        Completed = completed;
        return this;
    }

    /// <summary>Steps only so many times a second, for a small change that goes on and on, and lets the program sleep.</summary>
    public Tween PerSecond(int steps)
    {
        Interval = 1f / steps;
        return this;
    }

    internal override void Run(double now)
    {
        if (now - start + Scheduler.Tolerance >= seconds)
        {
            Cancel();
            apply(1);
            Completed?.Invoke();
            return;
        }

        float left = 1 - (float)((now - start) / seconds);
        apply(1 - MathF.Pow(left, Easing switch { Ease.Linear => 1, Ease.Out => 2, _ => 5 }));
        Due = Math.Min(now + Interval, start + seconds);
    }
}
