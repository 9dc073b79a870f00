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

    private readonly int channels = clip.Channels;
    private readonly long step = (long)Math.Round((double)clip.SampleRate / AudioMixer.SampleRate * Whole);

    // In frames of the clip, FractionBits of them after the point.
    private long position;
    private bool ended;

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
