namespace Halvern.Engine;

/// <summary>Changes a node smoothly over real seconds. It goes on while the node is inactive.</summary>
public sealed class Tween : Job
{
    /// <summary>A step reached but for what the floats leave over counts as reached, lest a frame be woken for it again.</summary>
    private const float StepSlack = 1e-3f;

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

    private float Power => Easing switch { Ease.Linear => 1, Ease.Out => 2, _ => 5 };

    private Action? Completed { get; set; }

    /// <summary>Seconds between two steps; 0 for every frame.</summary>
    private float Interval { get; set; }

    /// <summary>Into how many equal steps the way is cut, each applied once it is reached; 0 for none.</summary>
    private float Steps { get; set; }

    /// <summary>Calls <paramref name="apply"/> each frame with the eased share of the way, ending on 1.</summary>
    public static Tween Over(Node node, float seconds, Action<float> apply) =>
        App.Current.Scheduler.Add(new Tween(node, seconds, apply), 0);

    public static Tween Scale(Node node, float to, float seconds)
    {
        float from = node.Scale;
        return Over(node, seconds, share => node.Scale = float.Lerp(from, to, share));
    }

    /// <summary>
    /// Moves the node's <see cref="Node.Offset"/> a whole pixel at a time. A node stands on whole pixels, so a slow move,
    /// like a toast's, would otherwise wake the program on every frame to draw nothing on most of them; stepped from
    /// pixel to pixel it still moves one pixel at a time, never two.
    /// </summary>
    public static Tween Move(Node node, SKPoint to, float seconds)
    {
        SKPoint from = node.Offset;
        Tween move = Over(node, seconds, share => node.Offset = new(float.Lerp(from.X, to.X, share), float.Lerp(from.Y, to.Y, share)));
        move.Steps = Math.Max(Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y)) * App.Current.PixelScale;
        return move;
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
        float share = 1 - MathF.Pow(left, Power);
        if (Steps < 1)
        {
            apply(share);
            Due = Math.Min(now + Interval, start + seconds);
            return;
        }

        // Each step is taken halfway to it, as rounding would; the share of the next is turned back into its moment.
        float reached = MathF.Floor((share * Steps) + 0.5f + StepSlack);
        apply(Math.Min(reached / Steps, 1));
        float next = Math.Min((reached + 0.5f) / Steps, 1);
        double due = start + (seconds * (1 - MathF.Pow(1 - next, 1f / Power)));
        Due = Math.Min(Math.Max(now + Interval, due), start + seconds);
    }
}
