using NVorbis;

namespace Halvern.Engine;

/// <summary>One clip being played: decoded a little at a time and brought to the mixer's rate and channels.</summary>
internal sealed class Voice(IResources resources, string name, bool loops)
{
    // Decoding in bursts costs less than a little at every pull, when the caches have gone cold.
    private const int FramesPerRead = 16384;

    private byte[]? file;
    private VorbisReader? reader;
    private float[] decoded = [];
    private int decodedCount;
    private int decodedAt;
    private int channels;
    private double step;
    private bool ended;

    // The output lies between two source frames, "between" of the way from the earlier to the later.
    private (float Left, float Right) earlier;
    private (float Left, float Right) later;
    private double between = 1;

    public void AddTo(Span<float> samples, float volume)
    {
        for (var i = 0; i + 1 < samples.Length && !ended; i += AudioMixer.Channels)
        {
            for (; between >= 1 && !ended; between--)
            {
                earlier = later;
                later = NextFrame();
            }

            samples[i] += volume * float.Lerp(earlier.Left, later.Left, (float)between);
            samples[i + 1] += volume * float.Lerp(earlier.Right, later.Right, (float)between);
            between += step;
        }
    }

    private (float Left, float Right) NextFrame()
    {
        if (decodedAt >= decodedCount && !Decode())
        {
            ended = true;
            return default;
        }

        var frame = (decoded[decodedAt], decoded[channels > 1 ? decodedAt + 1 : decodedAt]);
        decodedAt += channels;
        return frame;
    }

    private bool Decode()
    {
        try
        {
            decodedAt = 0;
            decodedCount = reader?.ReadSamples(decoded, 0, decoded.Length) ?? 0;
            if (decodedCount == 0 && (reader is null || loops) && Rewind() is { } fresh)
            {
                decodedCount = fresh.ReadSamples(decoded, 0, decoded.Length);
            }

            return decodedCount > 0;
        }
        catch (Exception fault)
        {
            // This runs inside the sound device's callback, where a fault would end the process.
            Log.Warning($"The clip {name} cannot be played: {fault.Message}");
            return false;
        }
    }

    private VorbisReader? Rewind()
    {
        file ??= resources.LoadBytes($"audio/{name}.ogg");
        if (file is null)
        {
            return null;
        }

        reader?.Dispose();
        reader = new VorbisReader(new MemoryStream(file));
        channels = reader.Channels;
        step = (double)reader.SampleRate / AudioMixer.SampleRate;
        decoded = new float[FramesPerRead * channels];
        return reader;
    }
}
