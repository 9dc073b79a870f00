/*
 * Builds a store whose newest commits lie only in its "-wal" log, damages that log and opens the
 * store again. KilledWithALog leaves the main file on disk and returns the log's bytes; each test
 * spoils those bytes, writes them beside the file and checks what PreferenceStore.Open brings
 * back. A flipped header bit must cost no commit, while a log of noise leaves only what the file
 * holds.
 */
using Halvern.Engine;

namespace Halvern.Tests;

/// <summary>A killed game's store whose last commits lie in its log alone, opened after the log's header was damaged.</summary>
public sealed class StoreLogTests : IDisposable
{
    private const int Kept = 200;
    private const int Logged = 45;

    private readonly TempFolder folder = new();

    private string StorePath => folder.File(PreferenceStore.FileName);

    public void Dispose() => folder.Dispose();

    /// <summary>Each field of the header, by the byte and bit flipped in it.</summary>
    [Theory]
    [InlineData("magic", 1, 0x10)]
    [InlineData("order of the sums", 3, 0x01)]
    [InlineData("format version", 5, 0x01)]
    [InlineData("page size", 10, 0x10)]
    [InlineData("checkpoint number", 15, 0x01)]
    [InlineData("first salt", 19, 0x01)]
    [InlineData("second salt", 20, 0x80)]
    [InlineData("first sum", 27, 0x01)]
    [InlineData("second sum", 28, 0x80)]
    public void AFlippedBitInTheHeaderOfTheLogIsNoticedAndTheLoggedCommitsAreCarriedOver(string field, int at, int bit)
    {
        var log = KilledWithALog();
        log[at] ^= (byte)bit;
        File.WriteAllBytes(StorePath + "-wal", log);

        using var store = PreferenceStore.Open(folder.Path);
        Assert.True(store.Problem == StoreProblem.Damaged, field);
        // The damaged log must survive byte for byte beside the store that was set aside.
        Assert.Equal(log, File.ReadAllBytes(store.SetAsidePath + "-wal"));
        // The 200 kept keys, the 45 logged ones and "day" make 246, and "day" holds the last
        // logged index, 244.
        Assert.Equal(Kept + Logged + 1, store.Keys.Count);
        Assert.Equal(Kept + Logged - 1, store.GetInt("day"));
    }

    [Fact]
    public void ALogOfWhichNothingCanBeReadLeavesTheRowsOfTheFile()
    {
        var log = KilledWithALog();
        // The fixed seed gives the same noise on each run.
        new Random(1).NextBytes(log);
        File.WriteAllBytes(StorePath + "-wal", log);

        using var store = PreferenceStore.Open(folder.Path);
        Assert.Equal(StoreProblem.Damaged, store.Problem);
        Assert.Equal(Kept + 1, store.Keys.Count);
        Assert.Equal(Kept - 1, store.GetInt("day"));
    }

    /// <summary>Leaves the file with the first rows, and gives the log that holds the rest, as a kill leaves them.</summary>
    private byte[] KilledWithALog()
    {
        using (var store = PreferenceStore.Open(folder.Path))
        {
            for (var i = 0; i < Kept; i++)
            {
                store.SetString($"key{i}", new string('v', 200));
            }

            store.SetInt("day", Kept - 1);
            store.Save();
        }

        byte[] file, log;
        using (var store = PreferenceStore.Open(folder.Path))
        {
            // Every turn saves by itself, so the log gathers 45 commits and "day" tells which of
            // them was the last to be read back.
            for (var i = Kept; i < Kept + Logged; i++)
            {
                store.SetString($"key{i}", new string('w', 200));
                store.SetInt("day", i);
                store.Save();
            }

            (file, log) = (File.ReadAllBytes(StorePath), File.ReadAllBytes(StorePath + "-wal"));
        }

        // Both files were read while the store was still open. The main file is put back as it was
        // then, since closing the store may have changed it.
        File.WriteAllBytes(StorePath, file);
        return log;
    }
}
