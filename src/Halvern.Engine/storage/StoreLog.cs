using System.Buffers.Binary;

namespace Halvern.Engine;

/// <summary>
/// The store's log of commits not yet folded into the file. SQLite takes a frame whose sum fails for the end of the log, as
/// a write cut short leaves it, so one damaged frame would silently take every later commit with it; and it takes a log
/// whose header it cannot read for none at all, and deletes it at close.
/// </summary>
internal static class StoreLog
{
    private const int HeaderSize = 32;
    private const int FrameHeaderSize = 24;
    private const int SummedHeader = 24;
    private const int VersionAt = 4;
    private const int PageSizeAt = 8;
    private const int SaltsAt = 16;
    private const int SumAt = 24;
    private const int FrameSaltsAt = 8;
    private const int FrameSumAt = 16;
    private const int CommitSizeAt = 4;
    private const int SaltsSize = 8;
    private const uint BigEndianSums = 0x377f0683;
    private const uint LittleEndianSums = 0x377f0682;
    private const uint Version = 3007000;

    /// <summary>
    /// Whether commits of the log would be lost: its header is damaged while it holds frames, or a frame fails its sum
    /// although a later commit of the same run holds.
    /// </summary>
    /// <remarks>A write cut short leaves no whole commit behind the frame it broke, and never a broken header.</remarks>
    /// <param name="pageSize">The file's size of page, when its header can be read.</param>
    public static bool IsDamaged(string path, int? pageSize) => Read(path, pageSize) is { Damaged: true };

    /// <summary>
    /// Writes the header and the sums of the frames anew, so that the commits behind a damaged part are read; a log of
    /// which nothing can be read is deleted, which leaves the file alone. For a copy only.
    /// </summary>
    public static void Reseal(string path, int? pageSize)
    {
        if (Read(path, pageSize) is not { Damaged: true } log)
        {
            return;
        }

        if (log.Sound == 0)
        {
            File.Delete(path);
            return;
        }

        var bytes = log.Bytes;
        BinaryPrimitives.WriteUInt32BigEndian(bytes, log.BigEndian ? BigEndianSums : LittleEndianSums);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(VersionAt), Version);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(PageSizeAt), log.FrameSize - FrameHeaderSize);
        log.Salts.CopyTo(bytes.AsSpan(SaltsAt));
        var sum = Sum(log.BigEndian, (0, 0), bytes.AsSpan(0, SummedHeader));
        Write(bytes.AsSpan(SumAt), sum);
        for (var i = 0; i < log.Frames; i++)
        {
            var frame = log.Frame(i);
            log.Salts.CopyTo(frame[FrameSaltsAt..]);
            sum = FrameSum(log.BigEndian, sum, frame);
            Write(frame[FrameSumAt..], sum);
        }

        File.WriteAllBytes(path, bytes);
    }

    private static Log? Read(string path, int? pageSize)
    {
        if (!File.Exists(path) || File.ReadAllBytes(path) is not { Length: > HeaderSize } bytes)
        {
            return null;
        }

        var magic = BinaryPrimitives.ReadUInt32BigEndian(bytes);
        var bigEndian = magic == BigEndianSums;
        var stated = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(PageSizeAt));
        var sound = magic is BigEndianSums or LittleEndianSums
            && BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(VersionAt)) == Version
            && IsPageSize(stated) && stated == (pageSize ?? stated)
            && Sum(bigEndian, (0, 0), bytes.AsSpan(0, SummedHeader)) == Stored(bytes.AsSpan(SumAt));
        if ((pageSize ?? (IsPageSize(stated) ? stated : null)) is not { } size)
        {
            // Without a size of page no frame can be found, and nothing of the log read.
            return new Log(bytes, bigEndian, 0) { Damaged = true };
        }

        var log = Scan(bytes, bigEndian, size, sound);

        // One bit of the magic gives the order of the sums, and a flip of it passes for the other order.
        return sound || log.Sound > 0 ? log : Scan(bytes, !bigEndian, size, sound: false);
    }

    private static Log Scan(byte[] bytes, bool bigEndian, int pageSize, bool sound)
    {
        // A run of frames is written from the start of the file; what lies past its last frame is left from earlier runs.
        // Without a sound header to name it, the run carries the salts of its first frame.
        var log = new Log(bytes, bigEndian, FrameHeaderSize + pageSize);
        var count = (bytes.Length - HeaderSize) / log.FrameSize;
        var header = bytes.AsSpan(SaltsAt, SaltsSize).ToArray();
        var named = sound || Enumerable.Range(0, count).Any(i => log.SaltsOf(i).SequenceEqual(header));
        log.Salts = named || count == 0 ? header : log.SaltsOf(0).ToArray();

        log.Frames = Enumerable.Range(0, count).LastOrDefault(i => log.SaltsOf(i).SequenceEqual(log.Salts), -1) + 1;

        // A damaged header takes the commits that follow it as a damaged frame does.
        var seed = Stored(bytes.AsSpan(SumAt));
        var broken = !sound;
        log.Damaged = !sound;
        for (var i = 0; i < log.Frames; i++)
        {
            var frame = log.Frame(i);
            var stored = Stored(frame[FrameSumAt..]);
            if (!log.SaltsOf(i).SequenceEqual(log.Salts) || FrameSum(bigEndian, seed, frame) != stored)
            {
                broken = true;
            }
            else
            {
                log.Sound++;
                if (broken && BinaryPrimitives.ReadUInt32BigEndian(frame[CommitSizeAt..]) != 0)
                {
                    log.Damaged = true;
                }
            }

            seed = stored;
        }

        return log;
    }

    private static bool IsPageSize(int size) => size is >= 512 and <= 65536 && int.IsPow2(size);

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

        /// <summary>The salts that the frames of the current run carry.</summary>
        public byte[] Salts { get; set; } = [];

        /// <summary>How many frames the current run has, damaged ones among them.</summary>
        public int Frames { get; set; }

        /// <summary>How many frames of the run pass their sums.</summary>
        public int Sound { get; set; }

        public bool Damaged { get; set; }

        public Span<byte> Frame(int i) => bytes.AsSpan(HeaderSize + (i * frameSize), frameSize);

        public ReadOnlySpan<byte> SaltsOf(int i) => Frame(i).Slice(FrameSaltsAt, SaltsSize);
    }
}
