using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Halvern.Engine;

/// <summary>The SQLite database behind the preference store: one table of keys and values.</summary>
internal sealed class StoreFile : IDisposable
{
    private const string LogSuffix = "-wal";
    private const string SuccessorSuffix = ".new";
    private const int NoCheckpointOnClose = 1006;
    private const int WritesPerCheckpoint = 50;

    /// <summary>How many row numbers in a row may be unreadable before the rest of a damaged file is given up.</summary>
    private const int LongestDamage = 10_000;

    // Where the file's header keeps its size of page and count of pages.
    private const int PageSizeAt = 16;
    private const int PageCountAt = 28;

    private static readonly byte[] Signature = "SQLite format 3\0"u8.ToArray();

    /// <summary>The rows that one statement writes: a statement's step costs far more than a row.</summary>
    private const int RowsAStep = 32;

    private readonly SqliteConnection connection;
    private readonly string path;

    // The number of the damaged file's name, kept in the header's field for the application's use; 0 for none.
    private long setAside;

    // The rows waiting for a statement, in the order of the keys.
    private readonly List<(string Key, object Value)> pending = new(RowsAStep);
    private int writes;
    private sqlite3_stmt? upsert;
    private sqlite3_stmt? upsertMany;
    private sqlite3_stmt? delete;
    private byte[] utf8 = new byte[1024];

    private StoreFile(string path)
    {
        this.path = path;
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
    }

    /// <summary>The checkpoint that may be running on another thread. It has the connection to itself.</summary>
    public Task Checkpoint { get; private set; } = Task.CompletedTask;

    /// <summary>Where the damaged file that this one replaced was moved, until the player has been told of it.</summary>
    public string? SetAsidePath => setAside > 0 ? Aside(path, setAside) : null;

    /// <summary>Opens or creates the file and reads all of it into <paramref name="values"/>.</summary>
    /// <exception cref="InvalidDataException">The file is damaged. It is left as it was found.</exception>
    public static StoreFile Open(string path, Dictionary<string, object> values)
    {
        FinishReplace(path);

        // SQLite would take a file cut to nothing for a new one and throw its log away.
        if (new FileInfo(path) is { Exists: true, Length: 0 })
        {
            throw new InvalidDataException("The file is empty.");
        }

        // Opening would end the log at the damage, and the next commit would write over what lies behind it.
        if (StoreLog.IsDamaged(path + LogSuffix, PageSize(path)))
        {
            throw new InvalidDataException("The log of the latest commits is damaged.");
        }

        var isNew = !File.Exists(path);
        var file = new StoreFile(path);
        try
        {
            file.Read(values);
            return file;
        }
        catch (Exception fault)
        {
            raw.sqlite3_db_config(file.connection.Handle, NoCheckpointOnClose, 1, out _);
            file.Dispose();
            if (isNew)
            {
                // What a full disk let us make of it would be taken for a damaged save at the next start.
                Delete(path);
            }

            if (fault is SqliteException { SqliteErrorCode: raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR })
            {
                throw new InvalidDataException(fault.Message, fault);
            }

            throw;
        }
    }

    public static void ReadCopy(string path, Dictionary<string, object> values) =>
        OnCopy(path, copy => Open(copy, values).Dispose());

    /// <summary>Reads the rows of a damaged file that can still be reached, without touching it.</summary>
    public static void Salvage(string path, Dictionary<string, object> values)
    {
        try
        {
            OnCopy(path, copy =>
            {
                if (PageSize(copy) is null)
                {
                    PutFirstPageBack(copy);
                }

                StoreLog.Reseal(copy + LogSuffix, PageSize(copy));

                using var file = new StoreFile(copy);
                file.ReadAroundDamage(values);
            });
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or SqliteException)
        {
            Log.Warning($"Nothing could be read from the damaged file: {fault.Message}");
        }
    }

    /// <summary>
    /// Moves the file to an unused name, which it returns, and puts one with these values in its place. The new file names
    /// the old one's until <see cref="ForgetSetAside"/>.
    /// </summary>
    public static string Replace(string path, Dictionary<string, object> values)
    {
        // The successor comes first: if there is no room for it, the next start finds the damaged file again.
        var successor = path + SuccessorSuffix;
        Delete(successor);
        var number = FirstAside(path, name => !File.Exists(name) && !File.Exists(name + LogSuffix));
        using (var file = Open(successor, []))
        {
            file.Execute(FormattableString.Invariant($"PRAGMA user_version = {number}"));
            file.Write(values.Keys, values);
        }

        WithLog(path, Aside(path, number), File.Move);
        WithLog(successor, path, File.Move);
        return Aside(path, number);
    }

    /// <summary>Writes the given keys, all or none. A key without a value is deleted.</summary>
    public void Write(IEnumerable<string> keys, Dictionary<string, object> values)
    {
        Checkpoint.Wait();
        Commit(keys, values);
        if (++writes % WritesPerCheckpoint == 0)
        {
            Checkpoint = Task.Run(FoldLogIntoFile);
        }
    }

    public object? Execute(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    /// <summary>The player has been told of the damaged file.</summary>
    public void ForgetSetAside()
    {
        Checkpoint.Wait();
        Execute("PRAGMA user_version = 0");
        setAside = 0;
    }

    public void Dispose()
    {
        Checkpoint.Wait();
        upsert?.Dispose();
        upsertMany?.Dispose();
        delete?.Dispose();
        connection.Dispose();
    }

    /// <summary>Ends a <see cref="Replace"/> that a kill cut short after its successor was whole.</summary>
    private static void FinishReplace(string path)
    {
        var successor = path + SuccessorSuffix;
        if (!File.Exists(successor))
        {
            return;
        }

        // The log goes aside first. A file whose log went ahead of it, to the first name that no file holds, is the damaged
        // one; otherwise nothing was moved yet, and the damage will be found again.
        if (File.Exists(path))
        {
            var aside = Aside(path, FirstAside(path, name => !File.Exists(name)));
            if (!File.Exists(aside + LogSuffix) || File.Exists(path + LogSuffix))
            {
                return;
            }

            File.Move(path, aside);
        }

        WithLog(successor, path, File.Move);
    }

    private static string Aside(string path, long number) =>
        Path.ChangeExtension(path, FormattableString.Invariant($"damaged-{number}.db"));

    private static int FirstAside(string path, Func<string, bool> free) =>
        Enumerable.Range(1, int.MaxValue - 1).First(number => free(Aside(path, number)));

    private static void Delete(string path)
    {
        File.Delete(path + LogSuffix);
        File.Delete(path);
    }

    private static void OnCopy(string path, Action<string> use)
    {
        var folder = Directory.CreateTempSubdirectory("halvern-");
        try
        {
            var copy = Path.Combine(folder.FullName, Path.GetFileName(path));
            WithLog(path, copy, (from, to) => File.WriteAllBytes(to, File.ReadAllBytes(from)));
            use(copy);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The size of page that the file's header gives; null without a file or its first page.</summary>
    private static int? PageSize(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        var head = new byte[PageSizeAt + sizeof(ushort)];
        using (var file = File.OpenRead(path))
        {
            if (file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length || !head.AsSpan().StartsWith(Signature))
            {
                return null;
            }
        }

        // The largest size does not fit in two bytes, and is kept as 1.
        var size = BinaryPrimitives.ReadUInt16BigEndian(head.AsSpan(PageSizeAt));
        return size == 1 ? 65536 : size is >= 512 && int.IsPow2(size) ? size : null;
    }

    /// <summary>Writes the first page of a new store over a lost one.</summary>
    /// <remarks>
    /// It holds the header and the list of tables. Every store is made alike, with its one table and that table's index at
    /// the same pages, so a new store's first page leads to the rows that the others still hold.
    /// </remarks>
    private static void PutFirstPageBack(string path)
    {
        var fresh = Path.Combine(Path.GetDirectoryName(path)!, "fresh.db");
        using (var file = new StoreFile(fresh))
        {
            file.Read([]);
        }

        var page = File.ReadAllBytes(fresh);
        var size = BinaryPrimitives.ReadUInt16BigEndian(page.AsSpan(PageSizeAt));
        Delete(fresh);

        // Without the page count of the header SQLite goes by the length of the file.
        page.AsSpan(PageCountAt, sizeof(uint)).Clear();
        using var damaged = File.OpenWrite(path);
        damaged.Write(page, 0, size);
    }

    private static object? FromColumn(object stored) => stored switch
    {
        long number => (int)number,
        double number => (float)number,
        DBNull => float.NaN,
        _ => stored as string,
    };

    private static void WithLog(string from, string to, Action<string, string> carry)
    {
        if (File.Exists(from + LogSuffix))
        {
            carry(from + LogSuffix, to + LogSuffix);
        }

        carry(from, to);
    }

    private void Commit(IEnumerable<string> keys, Dictionary<string, object> values)
    {
        using var transaction = connection.BeginTransaction();
        upsert ??= Prepare(Upsert(1));
        upsertMany ??= Prepare(Upsert(RowsAStep));
        delete ??= Prepare("DELETE FROM prefs WHERE key = ?1");
        pending.Clear();
        foreach (var key in keys)
        {
            if (values.TryGetValue(key, out var value))
            {
                pending.Add((key, value));
                if (pending.Count == RowsAStep)
                {
                    WritePending();
                }
            }
            else
            {
                // The changes keep their order, so that the file comes out as it would row by row.
                WritePending();
                BindText(delete, 1, key);
                Step(delete);
            }
        }

        WritePending();
        transaction.Commit();
    }

    /// <summary>Inserts or replaces rows, as many as the statement has, from its parameters ?1 and ?2 on.</summary>
    private static string Upsert(int rows)
    {
        var tuples = Enumerable.Range(0, rows).Select(row => string.Create(CultureInfo.InvariantCulture, $"(?{(2 * row) + 1}, ?{(2 * row) + 2})"));
        return $"INSERT INTO prefs VALUES {string.Join(", ", tuples)} ON CONFLICT (key) DO UPDATE SET value = excluded.value";
    }

    /// <summary>Writes the pending rows: a full set in one step, fewer one by one.</summary>
    private void WritePending()
    {
        if (pending.Count == RowsAStep)
        {
            for (var row = 0; row < RowsAStep; row++)
            {
                Bind(upsertMany!, (2 * row) + 1, pending[row]);
            }

            Step(upsertMany!);
        }
        else
        {
            foreach (var row in pending)
            {
                Bind(upsert!, 1, row);
                Step(upsert!);
            }
        }

        pending.Clear();
    }

    /// <summary>Binds a row's key to the parameter <paramref name="at"/> and its value to the next.</summary>
    private void Bind(sqlite3_stmt statement, int at, (string Key, object Value) row)
    {
        BindText(statement, at, row.Key);
        Check(row.Value switch
        {
            int number => raw.sqlite3_bind_int64(statement, at + 1, number),
            float.NaN => raw.sqlite3_bind_null(statement, at + 1), // SQLite has no NaN.
            float number => raw.sqlite3_bind_double(statement, at + 1, number),
            var text => BindText(statement, at + 1, (string)text),
        });
    }

    // The statements of a commit are compiled once for the file, and their texts bound without garbage: a game writes
    // a hundred rows a day.
    private sqlite3_stmt Prepare(string sql)
    {
        Check(raw.sqlite3_prepare_v2(connection.Handle, sql, out var statement));
        return statement;
    }

    private int BindText(sqlite3_stmt statement, int index, string text)
    {
        var length = Encoding.UTF8.GetByteCount(text);
        if (length > utf8.Length)
        {
            utf8 = new byte[Math.Max(length, utf8.Length * 2)];
        }

        Encoding.UTF8.GetBytes(text, utf8);
        return Check(raw.sqlite3_bind_text(statement, index, utf8.AsSpan(0, length)));
    }

    private void Step(sqlite3_stmt statement)
    {
        var result = raw.sqlite3_step(statement);
        raw.sqlite3_reset(statement);
        if (result != raw.SQLITE_DONE)
        {
            Check(result);
        }
    }

    private int Check(int result)
    {
        if (result != raw.SQLITE_OK)
        {
            SqliteException.ThrowExceptionForRC(result, connection.Handle);
        }

        return result;
    }

    /// <summary>This waits for the disk, for longer than a frame lasts.</summary>
    private void FoldLogIntoFile()
    {
        try
        {
            Execute("PRAGMA wal_checkpoint");

            // The first write after a checkpoint waits for the disk once more; this one changes nothing.
            Execute(FormattableString.Invariant($"PRAGMA user_version = {setAside}"));
        }
        catch (SqliteException fault)
        {
            Log.Info($"The save log stays as it is for now: {fault.Message}");
        }
    }

    private void Read(Dictionary<string, object> values)
    {
        // Exclusive locking needs no shared-memory file, so an existing store also opens on a full disk.
        Execute("PRAGMA locking_mode = EXCLUSIVE");
        // The quicker check passes an index that has lost a row, and every upsert or delete of that key would then miss it.
        if (Execute("PRAGMA integrity_check(1)") is string verdict and not "ok")
        {
            throw new InvalidDataException(verdict);
        }

        // A file whose tables are not ours would be taken for a new store, and its rows for none.
        if (Execute("SELECT EXISTS (SELECT 1 FROM sqlite_master) AND NOT EXISTS (SELECT 1 FROM sqlite_master WHERE type = 'table' AND name = 'prefs')") is 1L)
        {
            throw new InvalidDataException("The file holds tables, but not the store's.");
        }

        setAside = (long)Execute("PRAGMA user_version")!;
        Execute("PRAGMA journal_mode = WAL");
        Execute("PRAGMA synchronous = NORMAL");

        // SQLite's own checkpoints stall the save that meets them, so they are left only for a log that outruns ours.
        Execute("PRAGMA wal_autocheckpoint = 4000");

        // Rows lie in the order they were added, not by key, so the recent ones that change daily share few pages.
        Execute("CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY, value)");

        using var select = new SqliteCommand("SELECT key, value FROM prefs", connection);
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            if (rows.GetValue(0) is not string key || FromColumn(rows.GetValue(1)) is not { } value)
            {
                throw new InvalidDataException("A row is not a key with a number or a text.");
            }

            values[key] = value;
        }
    }

    private void ReadAroundDamage(Dictionary<string, object> values)
    {
        // Without this SQLite refuses a file that is shorter than its header says.
        Execute("PRAGMA writable_schema = ON");
        using var select = new SqliteCommand("SELECT key, value, rowid FROM prefs WHERE rowid >= $next", connection);
        var from = select.Parameters.AddWithValue("$next", 0L);
        select.Prepare();

        long next = 0;
        for (var misses = 0; misses < LongestDamage; misses++)
        {
            try
            {
                from.Value = next;
                using var rows = select.ExecuteReader();
                while (rows.Read())
                {
                    // A later row under the same key was written past a broken index, and holds the newer value.
                    if (rows.GetValue(0) is string key && FromColumn(rows.GetValue(1)) is { } value)
                    {
                        values[key] = value;
                    }

                    if (rows.GetInt64(2) > next)
                    {
                        (next, misses) = (rows.GetInt64(2), 0);
                    }
                }

                return;
            }
            catch (SqliteException)
            {
                next++;
            }
        }
    }
}
