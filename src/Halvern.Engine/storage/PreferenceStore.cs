using Microsoft.Data.Sqlite;

namespace Halvern.Engine;

/// <summary>
/// Integers, floats and texts by key. Writes go to memory; <see cref="Save"/> commits the changed keys in one
/// transaction, so a kill at any moment leaves the last save whole. No disk fault is thrown: see <see cref="Problem"/>.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "saves.db";

    private readonly Dictionary<string, object> values = [];
    private readonly HashSet<string> changed = [];
    private FileStream? folderLock;
    private StoreFile? file;
    private bool onDisk;

    private PreferenceStore()
    {
    }

    /// <summary>Raised as each <see cref="Save"/> begins, so that a write held back until then joins the same commit.</summary>
    public event Action? Saving;

    /// <summary>Raised when saving starts to fail; not again until a save has succeeded in between.</summary>
    public event Action<StoreProblem>? ProblemArose;

    /// <summary>Changes reached the disk: what the store now holds is what a kill would leave.</summary>
    public event Action? Saved;

    /// <summary>What is wrong now, or what was found on opening.</summary>
    public StoreProblem Problem { get; private set; }

    /// <summary>Where a damaged file was moved to.</summary>
    public string? SetAsidePath { get; private set; }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool HasUnsavedChanges => changed.Count > 0;

    /// <summary>Upkeep of the file that goes on between saves; a save that comes sooner waits for it.</summary>
    public Task Upkeep => file?.Checkpoint ?? Task.CompletedTask;

    public static PreferenceStore InMemory() => new();

    public static PreferenceStore Open(string folder)
    {
        var store = new PreferenceStore { onDisk = true };
        store.Problem = store.Load(folder);
        return store;
    }

    /// <summary>Like the other getters, gives the default also when the key holds another type.</summary>
    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The integer, float or text under a key; null when there is none.</summary>
    public object? GetValue(string key) => values.GetValueOrDefault(key);

    /// <summary>Stores a key's value, whatever its type, under a key of this or another store.</summary>
    public void Copy(string key, PreferenceStore target, string targetKey)
    {
        target.values[targetKey] = values[key];
        target.changed.Add(targetKey);
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            changed.Add(key);
        }
    }

    /// <summary>False when the changes did not reach the disk; they are then kept for the next save.</summary>
    public bool Save()
    {
        Saving?.Invoke();
        if (!onDisk || changed.Count == 0)
        {
            changed.Clear();
            return true;
        }

        if (file is null)
        {
            return false;
        }

        try
        {
            file.Write(changed, values);
        }
        catch (SqliteException fault)
        {
            ReportFailedWrite(fault);
            return false;
        }

        changed.Clear();
        if (Problem == StoreProblem.WriteFailed)
        {
            Problem = StoreProblem.None;
        }

        Saved?.Invoke();
        return true;
    }

    /// <summary>The player has been told of the damage, which the next start then no longer reports.</summary>
    public void DamageShown()
    {
        try
        {
            file?.ForgetSetAside();
        }
        catch (SqliteException fault)
        {
            Log.Warning($"The damage will be told again at the next start: {fault.Message}");
        }
    }

    /// <summary>Lets go of the folder without saving.</summary>
    public void Dispose()
    {
        file?.Dispose();
        file = null;
        folderLock?.Dispose();
    }

    /// <summary>Lets a test bring about real database faults.</summary>
    internal object? Execute(string sql)
    {
        Upkeep.Wait();
        return file!.Execute(sql);
    }

    private static bool IsDiskFault(Exception fault) =>
        fault is IOException or UnauthorizedAccessException or SqliteException or InvalidDataException;

    private T Get<T>(string key, T defaultValue) => values.GetValueOrDefault(key) is T value ? value : defaultValue;

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is not T old || !old.Equals(value))
        {
            values[key] = value;
            changed.Add(key);
        }
    }

    private void ReportFailedWrite(SqliteException fault)
    {
        if (Problem != StoreProblem.WriteFailed)
        {
            Problem = StoreProblem.WriteFailed;
            Log.Warning($"Saving failed and will be tried again: {fault.Message}");
            ProblemArose?.Invoke(Problem);
        }
    }

    private StoreProblem Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = FolderLock.TryTake(folder);
            return folderLock is null ? StoreProblem.InUse : LoadOrSetAside(path);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            Log.Warning($"The data folder cannot be written: {fault.Message}");
            LoadFromCopy(path);
            return StoreProblem.ReadOnly;
        }
    }

    private StoreProblem LoadOrSetAside(string path)
    {
        try
        {
            file = StoreFile.Open(path, values);
        }
        catch (InvalidDataException fault)
        {
            values.Clear();
            StoreFile.Salvage(path, values);
            var aside = StoreFile.Replace(path, values);
            Log.Warning($"The save file is damaged and was moved to {aside}: {fault.Message}");
            file = StoreFile.Open(path, values);
        }

        // Until the player has been told, as a kill may come first.
        SetAsidePath = file.SetAsidePath;
        return SetAsidePath is null ? StoreProblem.None : StoreProblem.Damaged;
    }

    /// <summary>Even reading the database writes beside it, so a folder that forbids this is read through a copy.</summary>
    private void LoadFromCopy(string path)
    {
        values.Clear();
        try
        {
            if (File.Exists(path))
            {
                StoreFile.ReadCopy(path, values);
            }
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            values.Clear();
            Log.Warning($"The save file cannot be read: {fault.Message}");
            StoreFile.Salvage(path, values);
        }
    }
}
