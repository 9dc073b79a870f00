namespace Halvern;

/// <summary>
/// The beat that scenery changes on. Timed from the clock's own beats, not from whenever each thing started, things
/// that move at different rates change on the same frames and are drawn together, and a late frame shifts none of them.
/// </summary>
public static class SceneryBeat
{
    /// <summary>Beats a second: every third frame of the window's sixty.</summary>
    public const int Rate = 20;

    private const double Half = 0.5 / Rate;

    /// <summary>Seconds from now to the beat nearest a moment, and at least to the next one.</summary>
    public static float Until(double moment)
    {
        double now = App.Current.Scheduler.Now;
        return (float)(new Beat(Rate).Next(Math.Max(moment, now + Half + Half) - Half) - now);
    }

    /// <summary>A routine's wait until the beat nearest to so many seconds from now.</summary>
    public static Wait After(float seconds) => new(Until(App.Current.Scheduler.Now + seconds));
}
