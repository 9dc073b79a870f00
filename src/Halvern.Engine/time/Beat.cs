namespace Halvern.Engine;

/// <summary>
/// The steady beat of a host's frames. Stepping the clock on its beats, not at the moment the host woke, lets a wait of
/// whole frames end on a frame however late the host wakes, so that things which move at rates that divide the frame
/// rate share their frames and their drawing.
/// </summary>
/// <param name="Rate">Beats a second; 0 for none, when every moment stands for itself.</param>
public readonly record struct Beat(int Rate)
{
    /// <summary>A share of a beat too small to wait a beat for: what the sums of floats leave over.</summary>
    private const double Slack = 0.001;

    /// <summary>The last beat at or before a moment.</summary>
    public double Last(double seconds) => Rate > 0 ? Math.Floor((seconds * Rate) + Slack) / Rate : seconds;

    /// <summary>The first beat at or after a moment.</summary>
    public double Next(double seconds) =>
        Rate > 0 && double.IsFinite(seconds) ? Math.Ceiling((seconds * Rate) - Slack) / Rate : seconds;
}
