namespace Halvern.Engine;

/// <summary>One clip being played, frame by frame at the mixer's rate; a mono clip sounds the same on both sides.</summary>
internal sealed class Voice(Clip clip, bool loops)
{
    private const float Scale = 1f / short.MaxValue;

    private int position;
    private bool ended;

    public void AddTo(Span<float> samples, float volume)
    {
        var source = clip.Samples;
        var (channels, right) = (clip.Channels, clip.Channels - 1);

        // The length is only final once it is complete, so that is read first. The worker is far ahead of playing, so
        // what it decodes during this pull can wait for the next.
        var complete = clip.Complete;
        var decoded = clip.Decoded;
        var gain = volume * Scale;
        for (var i = 0; i + 1 < samples.Length && !ended; i += AudioMixer.Channels)
        {
            if (position >= decoded && complete && loops && decoded > 0)
            {
                position = 0;
            }
            else if (position >= decoded)
            {
                // The end, or the worker is behind, which it only is on a machine far too slow for the game: it waits.
                ended = complete;
                break;
            }

            var at = position * channels;
            samples[i] += gain * source[at];
            samples[i + 1] += gain * source[at + right];
            position++;
        }
    }
}
