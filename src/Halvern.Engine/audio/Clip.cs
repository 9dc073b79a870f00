using NVorbis;

namespace Halvern.Engine;

/// <summary>
/// Decoded 16-bit frames of one file, which playing reads and never decodes. A short file is decoded whole, once, and
/// shared; a long one is played through a ring of a few seconds that a worker keeps filled ahead of the listener.
/// </summary>
internal sealed class Clip
{
    private const int FramesPerRead = 4096;

    // Past this a file is streamed: decoded whole, the music alone would hold more than the rest of the sound.
    private const int WholeBytes = 1 << 20;

    private const int RingSeconds = 4;

    // Frames copied past the ring's end, so that a few frames from any point read on in one piece.
    private const int Guard = 32;

    private readonly string name;
    private readonly short[] samples;
    private readonly int capacity;
    private readonly byte[]? file;
    private readonly ManualResetEventSlim wanted = new();
    private bool loops;
    private VorbisReader? reader;
    private Thread? worker;
    private Clip? shelf;

    // A play whose worker has ended, to be started again in place of a new ring and reader.
    private Clip? spare;
    private volatile int decoded;
    private volatile int reached;
    private volatile bool complete;
    private volatile bool stopped;

    private Clip(string name, VorbisReader reader, byte[]? file, bool loops, bool shelved)
    {
        this.name = name;
        this.file = file;
        this.loops = loops;
        Channels = reader.Channels;
        SampleRate = reader.SampleRate;
        capacity = file is null ? (int)reader.TotalSamples : RingSeconds * SampleRate;
        samples = shelved ? [] : new short[(capacity + (file is null ? 0 : Guard)) * Channels];
    }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Whether its frames stay once decoded, so that it may be played from any point, and by many voices.</summary>
    public bool Whole => file is null;

    /// <summary>Interleaved frames; read a frame at <see cref="Offset"/>. Only those before <see cref="Decoded"/> hold sound.</summary>
    public ReadOnlySpan<short> Samples => samples;

    /// <summary>
    /// Frames that may be read, counted from the start of play (a streamed loop counts on through its rounds). Read it
    /// before the samples: they are written before it grows.
    /// </summary>
    public int Decoded => decoded;

    /// <summary>Once true, <see cref="Decoded"/> is the clip's length.</summary>
    public bool Complete => complete;

    /// <summary>Null for a missing or unreadable file.</summary>
    public static Clip? Load(IResources resources, string name) =>
        resources.LoadBytes($"audio/{name}.ogg") is { } file ? Open(name, file, loops: false, whole: null, opened: null) : null;

    /// <summary>Where a frame's first sample lies; up to <see cref="Guard"/> frames from it follow in one piece.</summary>
    public int Offset(int frame) => (Whole ? frame : frame % capacity) * Channels;

    /// <summary>A fresh play of a streamed clip: its first second decoded at once, the rest by a worker.</summary>
    public Clip? Play(bool loop)
    {
        if (Whole)
        {
            return this;
        }

        if (Interlocked.Exchange(ref spare, null) is not { } play)
        {
            play = Open(name, file!, loop, whole: false, Interlocked.Exchange(ref reader, null));
            play?.Start(this);
            return play;
        }

        try
        {
            play.loops = loop;
            (play.decoded, play.reached, play.complete, play.stopped) = (0, 0, false, false);
            play.reader ??= new VorbisReader(new MemoryStream(file!));
            play.reader.SeekTo(0);
            play.Fill(SampleRate);
            play.Start(this);
            return play;
        }
        catch (Exception fault)
        {
            Log.Warning($"The clip {name} cannot be played: {fault.Message}");
            return null;
        }
    }

    /// <summary>Says that frames before this one are done with, so that the ring may take new ones in their place.</summary>
    public void Reach(int frame)
    {
        if (!Whole && frame - reached >= FramesPerRead)
        {
            reached = frame;
            wanted.Set();
        }
    }

    /// <summary>Ends a streamed play's worker, once nothing reads the play any more, and keeps it for the next.</summary>
    public void Stop()
    {
        stopped = true;
        wanted.Set();
        worker?.Join();
        if (shelf is not null)
        {
            shelf.spare = this;
        }
    }

    private static Clip? Open(string name, byte[] file, bool loops, bool? whole, VorbisReader? opened)
    {
        var reader = opened;
        try
        {
            reader ??= new VorbisReader(new MemoryStream(file));
            if (reader.TotalSamples is <= 0 or > int.MaxValue / 8 || reader.Channels is < 1 or > 2)
            {
                throw new InvalidDataException("it has no length or more than two channels");
            }

            var streamed = whole == false || (whole is null && reader.TotalSamples * reader.Channels * sizeof(short) > WholeBytes);
            if (streamed && whole is null)
            {
                // Kept for its plays, each of which decodes through a ring of its own; the first takes this reader.
                var shelf = new Clip(name, reader, file, loops, shelved: true) { reader = reader };
                reader = null;
                return shelf;
            }

            var clip = new Clip(name, reader, streamed ? file : null, loops, shelved: false) { reader = reader };
            reader = null;
            clip.Fill(clip.Whole ? clip.capacity : clip.SampleRate);
            if (clip.Whole)
            {
                clip.reader?.Dispose();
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

    private void Start(Clip from)
    {
        shelf = from;
        worker = new Thread(Work) { IsBackground = true, Name = $"Decoding {name}" };
        worker.Start();
    }

    private void Work()
    {
        try
        {
            while (!stopped && !complete)
            {
                if (capacity - (decoded - reached) - Guard < FramesPerRead)
                {
                    wanted.Wait();
                    wanted.Reset();
                }
                else
                {
                    Fill(decoded + FramesPerRead);
                }
            }
        }
        catch (Exception fault)
        {
            // What was decoded still plays; the clip simply ends there.
            Log.Warning($"The clip {name} cannot be played to its end: {fault.Message}");
            reader?.Dispose();
            reader = null;
            complete = true;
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
                if (!loops || decoded == 0)
                {
                    reader.Dispose();
                    reader = null;
                    continue;
                }

                reader.SeekTo(0);
                continue;
            }

            for (var i = 0; i < read; i += Channels)
            {
                var at = Offset(decoded + (i / Channels));
                for (var channel = 0; channel < Channels; channel++)
                {
                    var sample = (short)Math.Clamp(MathF.Round(buffer[i + channel] * short.MaxValue), short.MinValue, short.MaxValue);
                    samples[at + channel] = sample;
                    if (!Whole && at < Guard * Channels)
                    {
                        samples[(capacity * Channels) + at + channel] = sample;
                    }
                }
            }

            decoded += read / Channels;
        }

        complete = reader is null;
    }
}
