using System.Numerics;

namespace Halvern.Engine;

/// <summary>
/// One clip being played, brought to the mixer's rate and channels. A clip at the mixer's rate is copied; one at half
/// of it is filled in between its frames by a windowed sinc, flat to 8 kHz; any other rate is joined up by straight lines.
/// </summary>
internal sealed class Voice(Clip clip, bool loops)
{
    private const int FractionBits = 32;
    private const long Whole = 1L << FractionBits;
    private const long Half = Whole / 2;
    private const float Scale = 1f / short.MaxValue;

    // Pairs of taps either side of a point halfway between two frames, from nearest to farthest.
    private static readonly float[] Halfway = HalfwayTaps(8, beta: 7);

    // Clip frames filled in at a time, away from the clip's ends, a lane of frames to each step of the sums.
    private static readonly int Run = 32 * Vector<float>.Count;

    private readonly int channels = clip.Channels;
    private readonly long step = (long)Math.Round((double)clip.SampleRate / AudioMixer.SampleRate * Whole);

    // In frames of the clip, FractionBits of them after the point.
    private long position;
    private bool ended;

    // A run's frames, a row to each channel, as floats, with the taps' reach before and after.
    private float[]? lefts;
    private float[]? rights;
    private float[]? halfLefts;
    private float[]? halfRights;

    public void AddTo(Span<float> samples, float volume)
    {
        var source = clip.Samples;
        var right = channels - 1;

        // The length is only final once it is complete, so that is read first. The worker is far ahead of playing, so
        // what it decodes during this pull can wait for the next.
        var complete = clip.Complete;
        var decoded = clip.Decoded;
        var gain = volume * Scale;
        for (var i = 0; i + 1 < samples.Length && !ended; i += AudioMixer.Channels)
        {
            var frame = (int)(position >> FractionBits);
            var fraction = position & (Whole - 1);
            if (frame >= decoded && complete)
            {
                if (!loops || decoded == 0)
                {
                    ended = true;
                    break;
                }

                position -= (long)decoded << FractionBits;
                frame -= decoded;
            }

            if (step == Half && fraction == 0 && frame >= Halfway.Length - 1)
            {
                // Music at half the rate spends its time here: in runs, the sums take a lane of frames at once.
                var run = Math.Min(Math.Min(decoded - Halfway.Length - frame, (samples.Length - i) / (2 * AudioMixer.Channels)), Run);
                run -= run % Vector<float>.Count;
                if (run > 0)
                {
                    AddRun(samples[i..], source, frame, run, gain);
                    position += (long)run << FractionBits;
                    i += (2 * run * AudioMixer.Channels) - AudioMixer.Channels;
                    continue;
                }
            }

            var reach = fraction == 0 ? frame : fraction == Half ? frame + Halfway.Length : frame + 1;
            if (reach >= decoded && !complete)
            {
                // Behind, which the worker only is on a machine far too slow for the game: wait for it.
                break;
            }

            float left, rightSample;
            if (fraction == 0)
            {
                var at = frame * channels;
                left = source[at];
                rightSample = source[at + right];
            }
            else if (fraction == Half && frame >= Halfway.Length - 1 && reach < decoded)
            {
                (left, rightSample) = HalfwayAt(source, frame);
            }
            else if (fraction == Half)
            {
                (left, rightSample) = (HalfwayNearEnds(frame, 0, decoded), HalfwayNearEnds(frame, right, decoded));
            }
            else
            {
                var t = (float)fraction / Whole;
                left = float.Lerp(At(frame, 0, decoded), At(frame + 1, 0, decoded), t);
                rightSample = float.Lerp(At(frame, right, decoded), At(frame + 1, right, decoded), t);
            }

            samples[i] += gain * left;
            samples[i + 1] += gain * rightSample;
            position += step;
        }
    }

    private static float[] HalfwayTaps(int pairs, double beta)
    {
        var taps = new double[pairs];
        for (var k = 0; k < pairs; k++)
        {
            var x = k + 0.5;
            var edge = x / (pairs + 0.5);
            taps[k] = Math.Sin(Math.PI * x) / (Math.PI * x) * Bessel(beta * Math.Sqrt(1 - (edge * edge))) / Bessel(beta);
        }

        var sum = 2 * taps.Sum();
        return [.. taps.Select(tap => (float)(tap / sum))];
    }

    /// <summary>The modified Bessel function of the first kind, order zero, which shapes the window.</summary>
    private static double Bessel(double x)
    {
        double sum = 1, term = 1;
        for (var k = 1; term > 1e-12 * sum; k++)
        {
            term *= x * x / (4.0 * k * k);
            sum += term;
        }

        return sum;
    }

    /// <summary>
    /// Two mixer frames to each of <paramref name="run"/> clip frames from <paramref name="frame"/>: the frame itself,
    /// then the point halfway to the next, where every tap lies inside the clip. The sums are those of <see cref="HalfwayAt"/>.
    /// </summary>
    private void AddRun(Span<float> samples, ReadOnlySpan<short> source, int frame, int run, float gain)
    {
        var taps = Halfway.Length;
        var reach = Run + (2 * taps);
        (lefts, rights) = (lefts ?? new float[reach], rights ?? new float[reach]);
        (halfLefts, halfRights) = (halfLefts ?? new float[Run], halfRights ?? new float[Run]);
        var (first, right) = ((frame + 1 - taps) * channels, channels - 1);
        for (var k = 0; k < run + (2 * taps) - 1; k++)
        {
            lefts[k] = source[first + (k * channels)];
            rights[k] = source[first + (k * channels) + right];
        }

        Fill(lefts, halfLefts, run);
        Fill(rights, halfRights, run);
        for (var n = 0; n < run; n++)
        {
            var at = 2 * n * AudioMixer.Channels;
            samples[at] += gain * lefts[n + taps - 1];
            samples[at + 1] += gain * rights[n + taps - 1];
            samples[at + 2] += gain * halfLefts[n];
            samples[at + 3] += gain * halfRights[n];
        }

        static void Fill(float[] row, float[] halves, int run)
        {
            var taps = Halfway.Length;
            for (var n = 0; n < run; n += Vector<float>.Count)
            {
                var sum = Vector<float>.Zero;
                for (var k = 0; k < taps; k++)
                {
                    sum += Halfway[k] * (new Vector<float>(row, n + taps - 1 - k) + new Vector<float>(row, n + taps + k));
                }

                sum.CopyTo(halves, n);
            }
        }
    }

    /// <summary>Both channels at once, where every tap lies inside the clip.</summary>
    private (float Left, float Right) HalfwayAt(ReadOnlySpan<short> source, int frame)
    {
        var first = (frame + 1 - Halfway.Length) * channels;
        var (before, after, right) = (first + ((Halfway.Length - 1) * channels), first + (Halfway.Length * channels), channels - 1);
        float left = 0, rightSample = 0;
        foreach (var tap in Halfway)
        {
            left += tap * (source[before] + source[after]);
            rightSample += tap * (source[before + right] + source[after + right]);
            before -= channels;
            after += channels;
        }

        return (left, rightSample);
    }

    private float HalfwayNearEnds(int frame, int channel, int decoded)
    {
        var sum = 0f;
        for (var k = 0; k < Halfway.Length; k++)
        {
            sum += Halfway[k] * (At(frame - k, channel, decoded) + At(frame + 1 + k, channel, decoded));
        }

        return sum;
    }

    /// <summary>A frame on either side of the clip: a loop goes round, anything else is silent there.</summary>
    private float At(int frame, int channel, int decoded)
    {
        if (loops && clip.Complete && decoded > 0)
        {
            frame = ((frame % decoded) + decoded) % decoded;
        }

        return frame >= 0 && frame < decoded ? clip.Samples[(frame * channels) + channel] : 0;
    }
}
