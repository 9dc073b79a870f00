using NVorbis;

namespace Halvern.Engine;

/// <summary>
/// The samples of one file, decoded once and kept as 16-bit frames: the first second at once, the rest on a worker
/// ahead of need, so that playing never decodes.
/// </summary>
internal sealed class Clip
{
    private const int FramesPerRead = 4096;

    // Past this, a clip's decoding leaves the heap grown well beyond what the clip keeps.
    private const int LargeBytes = 1 << 20;

    private readonly string name;
    private readonly short[] samples;
    private volatile int decoded;
    private volatile bool complete;

    private Clip(string name, int channels, int sampleRate, int frames)
    {
        this.name = name;
        Channels = channels;
        SampleRate = sampleRate;
        samples = new short[frames * channels];
    }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Interleaved frames; only the first <see cref="Decoded"/> hold sound yet.</summary>
    public ReadOnlySpan<short> Samples => samples;

    /// <summary>Frames that may be read. Read it before the samples: they are written before it grows.</summary>
    public int Decoded => decoded;

    /// <summary>Once true, <see cref="Decoded"/> is the clip's length.</summary>
    public bool Complete => complete;

    /// <summary>Null for a missing or unreadable file.</summary>
    public static Clip? Load(IResources resources, string name)
    {
        if (resources.LoadBytes($"audio/{name}.ogg") is not { } file)
        {
            return null;
        }

        VorbisReader? reader = null;
        try
        {
            reader = new VorbisReader(new MemoryStream(file));
            if (reader.TotalSamples is <= 0 or > int.MaxValue / 8 || reader.Channels is < 1 or > 2)
            {
                throw new InvalidDataException("it has no length or more than two channels");
            }

            var clip = new Clip(name, reader.Channels, reader.SampleRate, (int)reader.TotalSamples);
            if (clip.DecodeFrom(reader, clip.SampleRate))
            {
                var rest = reader;
                _ = Task.Run(() => clip.Finish(rest));
                reader = null;
            }
            else
            {
                clip.complete = true;
            }

            return clip;
        }
        catch (Exception fault)
        {
            Log.Warning($"The clip {name} cannot be played: {fault.Message}");
            return null;
        }
        finally
        {
            reader?.Dispose();
        }
    }

    private void Finish(VorbisReader reader)
    {
        try
        {
            DecodeFrom(reader, int.MaxValue);
        }
        catch (Exception fault)
        {
            // What was decoded still plays; the clip simply ends there.
            Log.Warning($"The clip {name} cannot be played to its end: {fault.Message}");
        }
        finally
        {
            complete = true;
            reader.Dispose();
        }

        if (samples.Length * sizeof(short) > LargeBytes)
        {
            // Decoding a long clip in one go leaves tens of megabytes of spent buffers; hand them back once.
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    /// <summary>Decodes until <paramref name="frames"/> are in, and says whether more are to come.</summary>
    private bool DecodeFrom(VorbisReader reader, int frames)
    {
        var buffer = new float[FramesPerRead * Channels];
        var capacity = samples.Length / Channels;
        while (decoded < Math.Min(frames, capacity))
        {
            var read = reader.ReadSamples(buffer, 0, Math.Min(buffer.Length, (capacity - decoded) * Channels));
            if (read == 0)
            {
                return false;
            }

            var into = samples.AsSpan(decoded * Channels, read);
            for (var i = 0; i < read; i++)
            {
                into[i] = (short)Math.Clamp(MathF.Round(buffer[i] * short.MaxValue), short.MinValue, short.MaxValue);
            }

            decoded += read / Channels;
        }

        return decoded < capacity;
    }
}
