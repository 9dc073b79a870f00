/*
 * Measures work by the wall clock, and picks percentiles from a set of such times.
 */
using System.Diagnostics;

namespace Halvern.Playtest;

/// <summary>Takes and sums up wall-clock times.</summary>
internal static class Timing
{
    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        // Nearest rank: 15 samples at 50 percent give index 7, the middle one; no samples, or 0
        // percent, throws.
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);
}
