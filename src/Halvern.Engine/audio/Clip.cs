using NVorbis;

namespace Halvern.Engine;

/// <summary>
/// Decoded 16-bit frames of one file at the mixer's rate, decoded once and shared by every play, which only reads them.
/// A short file is decoded at once; a long one's first second at once and the rest by a worker, far faster than it is
/// played.
/// </summary>
/// <remarks>
/// Decoded once, the music costs a fraction of a second of one core for a whole evening; kept in a ring and decoded
/// again on every round, it cost over half a percent of a core for as long as it played.
/// </remarks>
internal sealed class Clip
{
    private const int FramesPerRead = 4096;

    // Past this the rest is left to a worker, lest the frame that starts the music wait for all of it.
    private const int AtOnceBytes = 1 << 20;

    private readonly string name;
    private readonly short[] samples;
    private readonly int length;
    private VorbisReader? reader;
    private volatile int decoded;
    private volatile bool complete;

    private Clip(string name, VorbisReader reader)
    {
        this.name = name;
        this.reader = reader;
        Channels = reader.Channels;
        length = (int)reader.TotalSamples;

        samples = new short[length * Channels];
    }

    public int Channels { get; }

    /// <summary>Interleaved frames, a frame's first sample at its number times <see cref="Channels"/>. Only those before <see cref="Decoded"/> hold sound.</summary>
    public ReadOnlySpan<short> Samples => samples;

    /// <summary>Frames that may be read. Read it before the samples: they are written before it grows.</summary>
    public int Decoded => decoded;

    /// <summary>Once true, <see cref="Decoded"/> is the clip's length.</summary>
    public bool Complete => complete;

    /// <summary>Null for a missing or unreadable file.</summary>
    public static Clip? Load(IResources resources, string name) =>
        resources.LoadBytes($"audio/{name}.ogg") is { } file ? Open(name, file) : null;

    private static Clip? Open(string name, byte[] file)
    {
        VorbisReader? reader = null;
        try
        {
            reader = new VorbisReader(new MemoryStream(file));
            if (reader.TotalSamples is <= 0 or > int.MaxValue / 8 || reader.Channels is < 1 or > 2)
            {
                throw new InvalidDataException("it has no length or more than two channels");
            }

            if (reader.SampleRate != AudioMixer.SampleRate)
            {
                throw new InvalidDataException($"it is at {reader.SampleRate} Hz, not the mixer's {AudioMixer.SampleRate}");
            }

            var clip = new Clip(name, reader);
            reader = null;
            var atOnce = clip.length * clip.Channels * sizeof(short) <= AtOnceBytes;
            clip.Fill(atOnce ? clip.length : AudioMixer.SampleRate);
            if (!clip.complete)
            {
                new Thread(clip.Work) { IsBackground = true, Name = $"Decoding {name}" }.Start();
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

    private void Work()
    {
        try
        {
            Fill(length);
        }
        catch (Exception fault)
        {
            // What was decoded still plays; the clip simply ends there.
            Log.Warning($"The clip {name} cannot be played to its end: {fault.Message}");
            Finish();
        }
    }

    /// <summary>Decodes until <paramref name="frames"/> are in, or the file ends.</summary>
    private void Fill(int frames)
    {
        var buffer = new float[FramesPerRead * Channels];
        while (decoded < frames && reader is not null)
        {
            var read = reader.ReadSamples(buffer, 0, Math.Min(buffer.Length, (frames - decoded) * Channels));
            if (read == 0)
            {
                Finish();
                return;
            }

            var at = decoded * Channels;
            for (var i = 0; i < read; i++)
            {
                samples[at + i] = (short)Math.Clamp(MathF.Round(buffer[i] * short.MaxValue), short.MinValue, short.MaxValue);
            }

            decoded += read / Channels;
        }

        if (decoded >= length)
        {
            Finish();
        }
    }

    /// <summary>Ends the decoding where it stands: shorter than its header said, if it was damaged.</summary>
    private void Finish()
    {
        reader?.Dispose();
        reader = null;
        complete = true;
    }
}
