using System.Buffers.Binary;

namespace Halvern.Engine;

/// <summary>
/// The store's log of commits not yet folded into the file. SQLite takes a frame whose sum fails for the end of the log, as
/// a write cut short leaves it, so one damaged frame would silently take every later commit with it.
/// </summary>
internal static class StoreLog
{
    private const int HeaderSize = 32;
    private const int FrameHeaderSize = 24;
    private const int SummedHeader = 24;
    private const int SaltsAt = 16;
    private const int SumAt = 24;
    private const int FrameSumAt = 16;
    private const int CommitSizeAt = 4;
    private const uint BigEndianSums = 0x377f0683;
    private const uint LittleEndianSums = 0x377f0682;

    /// <summary>Whether a frame fails its sum although a later commit of the same run holds.</summary>
    /// <remarks>A write cut short leaves no whole commit behind the frame it broke.</remarks>
    public static bool IsDamaged(string path) => Read(path) is { Damaged: true };

    /// <summary>Sums the frames anew, so that the commits behind a damaged one are read. For a copy only.</summary>
    public static void Reseal(string path)
    {
        if (Read(path) is not { Damaged: true } log)
        {
            return;
        }

        var bytes = log.Bytes;
        var sum = Sum(log.BigEndian, (0, 0), bytes.AsSpan(0, SummedHeader));
        Write(bytes.AsSpan(SumAt), sum);
        for (var i = 0; i < log.Frames; i++)
        {
            var frame = log.Frame(i);
            bytes.AsSpan(SaltsAt, 8).CopyTo(frame[8..]);
            sum = FrameSum(log.BigEndian, sum, frame);
            Write(frame[FrameSumAt..], sum);
        }

        File.WriteAllBytes(path, bytes);
    }

    private static Log? Read(string path)
    {
        if (!File.Exists(path) || File.ReadAllBytes(path) is not { Length: > HeaderSize } bytes)
        {
            return null;
        }

        var magic = BinaryPrimitives.ReadUInt32BigEndian(bytes);
        var pageSize = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(8));
        if (magic is not (BigEndianSums or LittleEndianSums) || pageSize is < 512 or > 65536 || !int.IsPow2(pageSize))
        {
            return null;
        }

        // A run of frames is written from the start of the file; what lies past its last frame is left from earlier runs.
        var log = new Log(bytes, magic == BigEndianSums, FrameHeaderSize + pageSize);
        var count = (bytes.Length - HeaderSize) / log.FrameSize;
        log.Frames = Enumerable.Range(0, count).LastOrDefault(i => log.HasSalts(log.Frame(i)), -1) + 1;

        var seed = Stored(bytes.AsSpan(SumAt));
        var broken = Sum(log.BigEndian, (0, 0), bytes.AsSpan(0, SummedHeader)) != seed;
        for (var i = 0; i < log.Frames; i++)
        {
            var frame = log.Frame(i);
            var stored = Stored(frame[FrameSumAt..]);
            if (!log.HasSalts(frame) || FrameSum(log.BigEndian, seed, frame) != stored)
            {
                broken = true;
            }
            else if (broken && BinaryPrimitives.ReadUInt32BigEndian(frame[CommitSizeAt..]) != 0)
            {
                log.Damaged = true;
            }

            seed = stored;
        }

        return log;
    }

    private static (uint, uint) FrameSum(bool bigEndian, (uint, uint) seed, Span<byte> frame) =>
        Sum(bigEndian, Sum(bigEndian, seed, frame[..8]), frame[FrameHeaderSize..]);

    private static (uint, uint) Sum(bool bigEndian, (uint, uint) seed, ReadOnlySpan<byte> data)
    {
        var (s0, s1) = seed;
        for (var i = 0; i + 8 <= data.Length; i += 8)
        {
            s0 += Word(data[i..]) + s1;
            s1 += Word(data[(i + 4)..]) + s0;
        }

        return (s0, s1);

        uint Word(ReadOnlySpan<byte> at) =>
            bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(at) : BinaryPrimitives.ReadUInt32LittleEndian(at);
    }

    private static (uint, uint) Stored(ReadOnlySpan<byte> at) =>
        (BinaryPrimitives.ReadUInt32BigEndian(at), BinaryPrimitives.ReadUInt32BigEndian(at[4..]));

    private static void Write(Span<byte> at, (uint, uint) sum)
    {
        BinaryPrimitives.WriteUInt32BigEndian(at, sum.Item1);
        BinaryPrimitives.WriteUInt32BigEndian(at[4..], sum.Item2);
    }

    private sealed class Log(byte[] bytes, bool bigEndian, int frameSize)
    {
        public byte[] Bytes => bytes;

        public bool BigEndian => bigEndian;

        public int FrameSize => frameSize;

        /// <summary>How many frames the current run has, damaged ones among them.</summary>
        public int Frames { get; set; }

        public bool Damaged { get; set; }

        public Span<byte> Frame(int i) => bytes.AsSpan(HeaderSize + (i * frameSize), frameSize);

        public bool HasSalts(Span<byte> frame) => frame.Slice(8, 8).SequenceEqual(bytes.AsSpan(SaltsAt, 8));
    }
}
