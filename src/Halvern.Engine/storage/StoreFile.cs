using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Halvern.Engine;

/// <summary>The SQLite database behind the preference store: one table of keys and values.</summary>
internal sealed class StoreFile : IDisposable
{
    private const string LogSuffix = "-wal";
    private const int NoCheckpointOnClose = 1006;

    private readonly SqliteConnection connection;

    private StoreFile(string path)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
    }

    /// <summary>Opens or creates the file and reads all of it into <paramref name="values"/>.</summary>
    /// <exception cref="InvalidDataException">The file is damaged. It is left as it was found.</exception>
    public static StoreFile Open(string path, Dictionary<string, object> values)
    {
        // SQLite would take a file cut to nothing for a new one and throw its log away.
        if (new FileInfo(path) is { Exists: true, Length: 0 })
        {
            throw new InvalidDataException("The file is empty.");
        }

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
            if (fault is SqliteException { SqliteErrorCode: raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR })
            {
                throw new InvalidDataException(fault.Message, fault);
            }

            throw;
        }
    }

    public static void ReadCopy(string path, Dictionary<string, object> values)
    {
        var folder = Directory.CreateTempSubdirectory("halvern-");
        try
        {
            var copy = Path.Combine(folder.FullName, Path.GetFileName(path));
            WithLog(path, copy, (from, to) => File.WriteAllBytes(to, File.ReadAllBytes(from)));
            Open(copy, values).Dispose();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Moves the file to a name that nothing has yet, and returns it.</summary>
    public static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number.ToString(CultureInfo.InvariantCulture)}.db"))
            .First(name => !File.Exists(name) && !File.Exists(name + LogSuffix));
        WithLog(path, aside, File.Move);
        return aside;
    }

    /// <summary>Writes the given keys, all or none. A key without a value is deleted.</summary>
    public void Write(IEnumerable<string> keys, Dictionary<string, object> values)
    {
        using var transaction = connection.BeginTransaction();
        using var upsert = new SqliteCommand(
            "INSERT INTO prefs VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = $value", connection, transaction);
        using var delete = new SqliteCommand("DELETE FROM prefs WHERE key = $key", connection, transaction);
        var upsertKey = upsert.Parameters.AddWithValue("$key", "");
        var upsertValue = upsert.Parameters.AddWithValue("$value", "");
        var deleteKey = delete.Parameters.AddWithValue("$key", "");
        foreach (var key in keys)
        {
            if (values.TryGetValue(key, out var value))
            {
                upsertKey.Value = key;
                upsertValue.Value = value is float.NaN ? DBNull.Value : value; // SQLite has no NaN.
                upsert.ExecuteNonQuery();
            }
            else
            {
                deleteKey.Value = key;
                delete.ExecuteNonQuery();
            }
        }

        transaction.Commit();
    }

    public object? Execute(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    public void Dispose() => connection.Dispose();

    private static void WithLog(string from, string to, Action<string, string> carry)
    {
        if (File.Exists(from + LogSuffix))
        {
            carry(from + LogSuffix, to + LogSuffix);
        }

        carry(from, to);
    }

    private void Read(Dictionary<string, object> values)
    {
        // Exclusive locking needs no shared-memory file, so an existing store also opens on a full disk.
        Execute("PRAGMA locking_mode = EXCLUSIVE");
        if (Execute("PRAGMA quick_check(1)") is string verdict and not "ok")
        {
            throw new InvalidDataException(verdict);
        }

        Execute("PRAGMA journal_mode = WAL");
        Execute("PRAGMA synchronous = NORMAL");

        // A checkpoint waits for the disk. At the default of 1000 pages a large school would wait every few game weeks.
        Execute("PRAGMA wal_autocheckpoint = 4000");

        // Rows lie in the order they were added, not by key, so the recent ones that change daily share few pages.
        Execute("CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY, value)");

        using var select = new SqliteCommand("SELECT key, value FROM prefs", connection);
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long number => (int)number,
                double number => (float)number,
                DBNull => float.NaN,
                string text => text,
                _ => throw new InvalidDataException("A value is neither a number nor a text."),
            };
        }
    }
}
