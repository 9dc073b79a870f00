/*
 * Exercises the preference store against real SQLite files in a temporary folder: saving, large
 * commits, repair of damage, full disks, locking and read-only use. Most tests fill a store,
 * dispose it, alter the bytes or names of its files, then open it again and check the reported
 * problem and the surviving rows. The store has to be disposed before its files are altered. Bytes
 * are addressed on the footing of pages of 4096 bytes.
 */
using Halvern.Engine;
using Microsoft.Data.Sqlite;

namespace Halvern.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string StorePath => folder.File(PreferenceStore.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void SavedValuesComeBackExactlyAndUnsavedOnesDoNot()
    {
        // NaN is among the values, and Assert.Equal can compare it because float.Equals holds NaN
        // equal to itself.
        float[] floats = [0.1f, 3f, float.MaxValue, float.Epsilon, float.NaN, float.NegativeInfinity];
        // "1.50" would lose its last zero if stored as a number. The last text holds a quote, a
        // NUL and a character outside the basic plane, which must be stored as data and not cut
        // short.
        string[] texts = ["", "12", "1.50", "杏坛'; DROP TABLE prefs; --\0𠮷"];
        using (var store = PreferenceStore.Open(folder.Path))
        {
            store.SetInt("int", int.MinValue);
            store.SetInt("gone", 1);
            Assert.All(floats, (value, i) => store.SetFloat($"float{i}", value));
            Assert.All(texts, (value, i) => store.SetString($"text{i}", value));
            Assert.True(store.Save());
            store.DeleteKey("gone");
            Assert.True(store.Save());
            // Set after the last Save, so closing the store must drop it and leave int.MinValue.
            store.SetInt("int", 5);
        }

        using var reopened = PreferenceStore.Open(folder.Path);
        Assert.Equal(StoreProblem.None, reopened.Problem);
        Assert.Equal(int.MinValue, reopened.GetInt("int"));
        Assert.Equal(floats, floats.Select((_, i) => reopened.GetFloat($"float{i}")));
        // The fallback "absent" tells a stored empty string from a missing key.
        Assert.Equal(texts, texts.Select((_, i) => reopened.GetString($"text{i}", "absent")));
        Assert.False(reopened.HasKey("gone"));
        // text1 holds the string "12". Asking for it as an int gives the fallback, not 12.
        Assert.Equal(7, reopened.GetInt("text1", 7));
    }

    /// <summary>A commit writes many rows to a statement, yet leaves the rows that it would leave one at a time.</summary>
    [Fact]
    public void ALargeCommitLeavesTheRowsThatOneChangeAtATimeWould()
    {
        // SQLite numbers a new row one above the greatest number left.
        Dictionary<string, long> numbers = [];
        // The values expected in the store, kept up by Set and Delete alongside the row numbers.
        Dictionary<string, object> values = [];
        using (var store = PreferenceStore.Open(folder.Path))
        {
            for (var i = 0; i < 40; i++)
            {
                Set(store, i, 1);
            }

            Assert.True(store.Save());

            // Runs of old and new keys longer and shorter than a statement takes, with deletes among them. The rows written
            // after the last old row is deleted take its number, the rows before it must not.
            for (var i = 40; i < 45; i++)
            {
                Set(store, i, 2);
            }

            Delete(store, 39);
            for (var i = 0; i < 100; i++)
            {
                // 7 and 130 share no factor, so the 100 turns reach 100 different keys, with old
                // and new ones mixed: 0, 7, 14 and so on.
                Set(store, i * 7 % 130, 2);
                if (i == 50)
                {
                    // Neither key4 nor key32 comes up in this loop, so both stay deleted.
                    Delete(store, 4);
                    Delete(store, 32);
                }
            }

            Assert.True(store.Save());
        }

        using (var reopened = PreferenceStore.Open(folder.Path))
        {
            // Both sides are sorted by the same default string order, since the order of Keys
            // itself is not under test.
            Assert.Equal(values.OrderBy(pair => pair.Key), reopened.Keys.Order().Select(key => KeyValuePair.Create(key, reopened.GetValue(key)!)));
        }

        // Opened only after the store is closed. Without pooling, disposing the connection closes
        // the file, so the folder can be removed.
        using var file = new SqliteConnection($"Data Source={StorePath};Pooling=False");
        file.Open();
        using var rows = new SqliteCommand("SELECT key, rowid FROM prefs ORDER BY rowid", file).ExecuteReader();
        List<KeyValuePair<string, long>> stored = [];
        while (rows.Read())
        {
            stored.Add(KeyValuePair.Create(rows.GetString(0), rows.GetInt64(1)));
        }

        Assert.Equal(numbers.OrderBy(pair => pair.Value), stored);

        void Set(PreferenceStore store, int i, int round)
        {
            var key = $"key{i}";
            // The type goes by i % 3: key3 in round 1 is the int 4, key5 in round 2 the text "2
            // 5". With a string among the arms there is no common type, so each value is boxed as
            // its own type and an int is not widened to float.
            values[key] = (i % 3) switch
            {
                0 => i + round,
                1 => i == 1 ? float.NaN : (i / 3f) + round,
                _ => $"{round} {i}",
            };
            switch (values[key])
            {
                case int number:
                    store.SetInt(key, number);
                    break;
                case float number:
                    store.SetFloat(key, number);
                    break;
                case var text:
                    store.SetString(key, (string)text);
                    break;
            }

            if (!numbers.ContainsKey(key))
            {
                // A key that is already there keeps its number when its value changes. The first
                // 40 keys get 1 to 40 and key40 gets 41.
                numbers[key] = numbers.Count == 0 ? 1 : numbers.Values.Max() + 1;
            }
        }

        void Delete(PreferenceStore store, int i)
        {
            store.DeleteKey($"key{i}");
            values.Remove($"key{i}");
            numbers.Remove($"key{i}");
        }
    }

    [Fact]
    public void ARepairThatWasCutShortIsFinishedAtTheNextStart()
    {
        using (var store = PreferenceStore.Open(folder.Path))
        {
            store.SetInt("rescued", 1);
            store.Save();
        }

        // Leaves only the finished successor under its temporary name, as if the repair had
        // stopped before its last move.
        File.Move(StorePath, StorePath + ".new");

        using var reopened = PreferenceStore.Open(folder.Path);
        Assert.Equal(1, reopened.GetInt("rescued"));
    }

    [Fact]
    public void ARepairCutShortBetweenTheMovesOfTheDamagedFileAndItsLogIsFinishedAtTheNextStart()
    {
        var (file, log) = KilledWithADamagedLog();
        string aside;
        using (var repaired = PreferenceStore.Open(folder.Path))
        {
            // This first opening does the whole repair. The moves below then take back part of it.
            aside = repaired.SetAsidePath!;
        }

        // The log has gone aside, the file not yet.
        File.Move(StorePath, StorePath + ".new");
        // The log stays beside the set-aside name. The next start has to reuse that same name, or
        // file and log would be parted.
        File.Move(aside, StorePath);

        using var store = PreferenceStore.Open(folder.Path);
        Assert.Equal((StoreProblem.Damaged, aside), (store.Problem, store.SetAsidePath));
        Assert.True(store.HasKey("key199"));
        Assert.Equal(file, File.ReadAllBytes(aside));
        Assert.Equal(log, File.ReadAllBytes(aside + "-wal"));
        // The successor must have been moved into place, not copied or left behind.
        Assert.False(File.Exists(StorePath + ".new"));
    }

    [Fact]
    public void TheDamageIsToldAtEachStartUntilThePlayerHasSeenIt()
    {
        File.WriteAllText(StorePath, "not a database");
        string aside;
        // Closed without DamageShown, as when the game ends before the player is told.
        using (var killed = PreferenceStore.Open(folder.Path))
        {
            aside = killed.SetAsidePath!;
        }

        using (var store = PreferenceStore.Open(folder.Path))
        {
            Assert.Equal((StoreProblem.Damaged, aside), (store.Problem, store.SetAsidePath));
            // Only this call ends the reports. The next opening then gives neither a problem nor a
            // path.
            store.DamageShown();
        }

        using var later = PreferenceStore.Open(folder.Path);
        Assert.Equal((StoreProblem.None, null), (later.Problem, later.SetAsidePath));
    }

    [Fact]
    public void AFullDiskIsReportedOnceWritesNothingAndKeepsTheChanges()
    {
        var large = new string('x', 100_000);
        using (var store = PreferenceStore.Open(folder.Path))
        {
            var reports = new List<StoreProblem>();
            store.ProblemArose += reports.Add;
            // Three pages cannot hold a text of 100,000 characters, so SQLite reports a full
            // database.
            store.Execute("PRAGMA max_page_count = 3");
            store.SetInt("small", 1);
            store.SetString("large", large);

            Assert.False(store.Save());
            // The second failure must not raise ProblemArose again, so the list still holds one
            // entry.
            Assert.False(store.Save());
            Assert.Equal([StoreProblem.WriteFailed], reports);
            // The small value would have fitted, but it shares the failed commit and must not be
            // written alone.
            Assert.Equal(0L, store.Execute("SELECT count(*) FROM prefs"));

            store.Execute("PRAGMA max_page_count = 1000");
            // Nothing is set again here, so the store must have kept both changes after the
            // failures.
            Assert.True(store.Save());
            Assert.Equal(StoreProblem.None, store.Problem);
        }

        using var reopened = PreferenceStore.Open(folder.Path);
        Assert.Equal((1, large), (reopened.GetInt("small"), reopened.GetString("large")));
    }

    [Fact]
    public void EachDamagedFileIsSetAsideUntouchedAndANewStoreBegun()
    {
        Fill();
        var whole = File.ReadAllBytes(StorePath);
        var noise = new byte[whole.Length];
        // A fixed seed gives the same noise in each run.
        new Random(1).NextBytes(noise);
        // In order: noise throughout, the first half of the file, two good pages followed by
        // noise, an empty file, and a sound database with other tables.
        byte[][] damaged = [noise, whole[..(whole.Length / 2)], [.. whole[..8192], .. noise[8192..]], [], Foreign()];

        var kept = new List<string>();
        foreach (var bytes in damaged)
        {
            // Overwrites the new store that the previous turn left in place.
            File.WriteAllBytes(StorePath, bytes);
            using var store = PreferenceStore.Open(folder.Path);
            Assert.Equal(StoreProblem.Damaged, store.Problem);
            store.SetInt("new", 1);
            Assert.True(store.Save());
            kept.Add(store.SetAsidePath!);
        }

        // The copies are read only after the loop, so the set-aside files need names of their own
        // or later ones would overwrite earlier ones.
        Assert.Equal(damaged, kept.Select(File.ReadAllBytes));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRowsThatTheDamageSparedAreCarriedIntoTheNewStore(bool cutShort)
    {
        const int Page = 4096;
        Fill();
        var bytes = File.ReadAllBytes(StorePath);
        // Overwrites the seventh page. When the file is to be cut short the count is 0, so nothing
        // is filled and the next line drops the last page instead.
        Array.Fill(bytes, (byte)0xEE, 6 * Page, cutShort ? 0 : Page);
        File.WriteAllBytes(StorePath, cutShort ? bytes[..^Page] : bytes);
        using (var repaired = PreferenceStore.Open(folder.Path))
        {
            // Marks the damage as seen, so the second opening reports None and shows that the
            // rescued rows were really written to disk.
            repaired.DamageShown();
        }

        using var store = PreferenceStore.Open(folder.Path);
        Assert.Equal(StoreProblem.None, store.Problem);
        // At least one row must be lost, which proves that the damage hit rows. Losing one page of
        // 19 leaves 181.
        Assert.InRange(store.Keys.Count, 180, 199); // A page holds 19 rows.
        Assert.All(store.Keys, key => Assert.Equal(new string('v', 200), store.GetString(key)));
    }

    [Fact]
    public void TheRowsOutliveTheLossOfTheFirstPage()
    {
        Fill();
        var bytes = File.ReadAllBytes(StorePath);
        // The first page holds SQLite's file header and the table list but none of the rows, so
        // all 200 can still be found in the later pages.
        Array.Clear(bytes, 0, 4096);
        File.WriteAllBytes(StorePath, bytes);

        using var store = PreferenceStore.Open(folder.Path);
        Assert.Equal(StoreProblem.Damaged, store.Problem);
        Assert.Equal(200, store.Keys.Count);
        Assert.All(store.Keys, key => Assert.Equal(new string('v', 200), store.GetString(key)));
    }

    [Fact]
    public void AFlippedBitInTheLogOfAKilledGameIsNoticedAndTheCommitsBehindItAreCarriedOver()
    {
        var (_, log) = KilledWithADamagedLog();

        using var reopened = PreferenceStore.Open(folder.Path);
        Assert.Equal(StoreProblem.Damaged, reopened.Problem);
        Assert.Equal(log, File.ReadAllBytes(reopened.SetAsidePath + "-wal"));
        // key199 came with the last commit, well behind the flipped bit. SQLite's own recovery
        // stops at the first bad frame and would not reach it.
        Assert.True(reopened.HasKey("key199"));
        Assert.InRange(reopened.Keys.Count, 180, 200);
    }

    [Fact]
    public void AKeyIndexThatDisagreesWithTheRowsIsFoundBeforeAnythingIsWritten()
    {
        Fill();
        long root;
        using (var store = PreferenceStore.Open(folder.Path))
        {
            // SQLite counts pages from 1, so the page's bytes start at (root - 1) * 4096.
            root = (long)store.Execute("SELECT rootpage FROM sqlite_master WHERE type = 'index'")!;
        }

        // The index's copy of the last key now reads "key19x": the row is there, but a look-up by its key misses it.
        var bytes = File.ReadAllBytes(StorePath);
        var index = bytes.AsSpan((int)(root - 1) * 4096, 4096);
        // Offset 5 is the final 9 of "key199". This relies on the key being found in the index's
        // root page.
        index[index.IndexOf("key199"u8) + 5] = (byte)'x';
        File.WriteAllBytes(StorePath, bytes);

        // What an upsert made of it before the damage was looked for: a second, newer row under the key.
        using (var raw = new SqliteConnection($"Data Source={StorePath};Pooling=False"))
        {
            raw.Open();
            // The unique index no longer finds key199, so SQLite accepts the second row.
            new SqliteCommand("INSERT INTO prefs VALUES ('key199', 'newer')", raw).ExecuteNonQuery();
        }

        using (var store = PreferenceStore.Open(folder.Path))
        {
            // The repair must keep one row for the key, and the newer one wins.
            Assert.Equal((StoreProblem.Damaged, "newer"), (store.Problem, store.GetString("key199")));
            store.DeleteKey("key199");
            store.SetString("key19x", "new");
            Assert.True(store.Save());
            store.DamageShown();
        }

        using var reopened = PreferenceStore.Open(folder.Path);
        Assert.Equal(StoreProblem.None, reopened.Problem);
        var rows = reopened.Execute("SELECT count(*) FROM prefs");
        // The repair leaves 200 keys. Deleting key199 and adding key19x keeps the count at 200, so
        // no hidden duplicate is left.
        Assert.Equal((false, "new", 200L), (reopened.HasKey("key199"), reopened.GetString("key19x"), rows));
    }

    [Fact]
    public void ADamagedFileStaysInPlaceUntilASuccessorCanBeWritten()
    {
        Fill();
        var damaged = File.ReadAllBytes(StorePath)[..^4096];
        File.WriteAllBytes(StorePath, damaged);
        // A folder under the successor's name keeps the new file from being created, so the repair
        // cannot go ahead.
        Directory.CreateDirectory(StorePath + ".new");

        using var store = PreferenceStore.Open(folder.Path);
        Assert.Equal(StoreProblem.ReadOnly, store.Problem);
        // The rows can still be read even though the store refuses to write.
        Assert.True(store.HasKey("key0"));
        Assert.Equal(damaged, File.ReadAllBytes(StorePath));
    }

    [Fact]
    public void ASecondCopyIsTurnedAwayUntilTheFirstEnds()
    {
        using (PreferenceStore.Open(folder.Path))
        {
            // Opened while the first store still holds the folder. It does not throw but reports
            // InUse and refuses to save.
            using var second = PreferenceStore.Open(folder.Path);
            second.SetInt("key", 1);
            Assert.Equal(StoreProblem.InUse, second.Problem);
            Assert.False(second.Save());
        }

        using var later = PreferenceStore.Open(folder.Path);
        Assert.Equal(StoreProblem.None, later.Problem);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsStillRead()
    {
        Fill();
        var before = File.ReadAllBytes(StorePath);

        // Permissions mean nothing to an administrator; a folder in the lock file's place stops anyone.
        File.Delete(folder.File("running.lock"));
        Directory.CreateDirectory(folder.File("running.lock"));
        using var store = PreferenceStore.Open(folder.Path);
        store.SetInt("new", 1);

        Assert.Equal(StoreProblem.ReadOnly, store.Problem);
        Assert.Equal(200, store.GetString("key7").Length);
        Assert.False(store.Save());
        Assert.Equal(before, File.ReadAllBytes(StorePath));
    }

    /// <summary>A file that holds tables, but not the store's.</summary>
    private byte[] Foreign()
    {
        var path = folder.File("foreign.db");
        // The connection must be closed before the bytes are read, so that the table is in the
        // file.
        using (var other = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            other.Open();
            new SqliteCommand("CREATE TABLE other (key TEXT)", other).ExecuteNonQuery();
        }

        return File.ReadAllBytes(path);
    }

    /// <summary>Leaves the store as a kill leaves it, its commits in the log alone, with a bit flipped in a frame.</summary>
    private (byte[] File, byte[] Log) KilledWithADamagedLog()
    {
        byte[] file, log;
        using (var store = PreferenceStore.Open(folder.Path))
        {
            for (var i = 0; i < 200; i++)
            {
                store.SetString($"key{i}", new string('v', 200));
                // Saving at each turn makes 200 separate commits, which fill the log with frames.
                store.Save();
            }

            (file, log) = (File.ReadAllBytes(StorePath), File.ReadAllBytes(StorePath + "-wal"));
        }

        // The middle of a page of rows, in a frame halfway through the log.
        const int Frame = 24 + 4096;
        // The log starts with a header of 32 bytes, and a frame is 24 bytes of header plus a page.
        // With 400 frames the middle one starts at 32 + 200 * 4120, and adding 24 + 2048 gives
        // byte 826104.
        log[32 + ((log.Length - 32) / Frame / 2 * Frame) + 24 + 2048] ^= 1;
        // Closing the store folds the log into the file, so the copies taken while it was open are
        // put back.
        File.WriteAllBytes(StorePath, file);
        File.WriteAllBytes(StorePath + "-wal", log);
        return (file, log);
    }

    /// <summary>
    /// Writes key0 to key199, with 200 characters each, in one commit. The store is closed on
    /// return, so callers can read and change the file's bytes.
    /// </summary>
    private void Fill()
    {
        using var store = PreferenceStore.Open(folder.Path);
        for (var i = 0; i < 200; i++)
        {
            store.SetString($"key{i}", new string('v', 200));
        }

        store.Save();
    }
}
