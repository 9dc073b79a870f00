using System.Globalization;
using System.Text;

namespace Halvern.Data;

/// <summary>The save store of one slot: typed entries in the preference store, and an index of every key written.</summary>
/// <remarks>
/// The index is written whole, so a new key only marks it due; it is written as the store commits, in the same commit
/// as the records it names.
/// </remarks>
/// <param name="buffered">Hold writes in memory until <see cref="ForceSave"/>, for systems where a write is dear.</param>
public sealed class StorageMgr(bool buffered = false)
{
    internal const string KeysKey = "keys";
    internal const string TypesKey = "newkeys";

    private readonly HashSet<string> keys = [];
    private readonly OrderedDictionary<string, int> new_keys = [];
    private readonly OrderedDictionary<string, StorageUnit> unit_dict = [];

    // Every indexed key and each of its beginnings that ends before a "_", so that finding an entity is one look-up.
    private readonly HashSet<string> stems = [];

    // Every indexed key, each followed by a line break, so that a search for a part of a key is one scan of one text.
    private char[] lines = new char[4096];
    private int linesLength;

    private int index;
    private string head = "";
    private bool keysPending;

    // The store that will write the index due at its next commit.
    private PreferenceStore? waiting;

    /// <summary>An entry was read: its full key, and whether it held what was asked for. A key may be reported twice.</summary>
    public event Action<string, bool>? OnRead;

    public enum StorageType
    {
        Int = 0,
        Float = 1,
        String = 2,
    }

    /// <summary>The slot number.</summary>
    public int Index => index;

    /// <summary>Points the store at a slot, wiping it first when <paramref name="create"/> is set.</summary>
    public void Init(int index, bool create)
    {
        // The slot left behind keeps an index of what it wrote, so that a wipe of it finds everything.
        WritePendingKeys();
        keys.Clear();
        new_keys.Clear();
        unit_dict.Clear();
        stems.Clear();
        linesLength = 0;
        keysPending = false;
        StopWaiting();
        this.index = index;
        head = index.ToString(CultureInfo.InvariantCulture) + "_";

        if (create)
        {
            DelDatas();
        }
        else
        {
            LoadKeys();
        }
    }

    /// <summary>Whether any indexed key holds this text anywhere: "lib1" is found in "lib10".</summary>
    public bool Contain(string key) => ContainEntity(key) || (key.Length == 0 || key.Contains('\n', StringComparison.Ordinal)
        ? keys.Any(full => full.Contains(key, StringComparison.Ordinal))
        : lines.AsSpan(0, linesLength).Contains(key, StringComparison.Ordinal));

    /// <summary>Whether this very key, or one below it (the key and "_"), is indexed: "lib1" is not found in "lib10".</summary>
    public bool ContainEntity(string key) => stems.Contains(head + key);

    public int LoadInt(string key) => Load(key, stored => stored as int?) ?? 0;

    public float LoadFloat(string key) => Load(key, stored => stored as float?) ?? 0;

    public string LoadString(string key) => Load(key, stored => stored as string) ?? "";

    public JsonTable? LoadTable(string key) => Load(key, stored => Json.Decode(stored as string) as JsonTable);

    public JsonArray? LoadArray(string key) => Load(key, stored => Json.Decode(stored as string) as JsonArray);

    /// <summary>Tells whoever listens that a record was read whole but holds what the tables cannot have.</summary>
    public void ReportUnsound(string key) => OnRead?.Invoke(head + key, false);

    public void SaveInt(string key, int value) => Save(StorageType.Int, key, value);

    public void SaveFloat(string key, float value) => Save(StorageType.Float, key, value);

    public void SaveString(string key, string value) => Save(StorageType.String, key, value);

    public void SaveTable(string key, JsonTable? value)
    {
        if (value is not null)
        {
            SaveString(key, Json.Encode(value));
        }
    }

    public void SaveArray(string key, JsonArray? value)
    {
        if (value is not null)
        {
            SaveString(key, Json.Encode(value));
        }
    }

    /// <summary>Writes the index and the type index now, rather than at the next commit.</summary>
    public void SaveKeys()
    {
        Write(new StorageUnit(StorageType.String, head + KeysKey, Json.Encode(DataTool.Encode(keys))));
        Write(new StorageUnit(StorageType.String, head + TypesKey, Json.Encode(DataTool.Encode(new_keys))));
        keysPending = false;
        StopWaiting();
    }

    /// <summary>Puts everything written so far on disk.</summary>
    public void ForceSave()
    {
        // An entity whose key misses the stored index would vanish on load.
        if (keysPending)
        {
            SaveKeys();
        }

        foreach (var unit in unit_dict.Values)
        {
            unit.Apply();
        }

        unit_dict.Clear();
        Services.Prefs.Save();
    }

    /// <summary>Deletes one stored entry at once; the index and the buffer stay as they are.</summary>
    public void Delete(string key)
    {
        Services.Prefs.DeleteKey(head + key);
        Services.Prefs.Save();
    }

    /// <summary>The whole slot as text, three lines to an entry: key, type, value.</summary>
    public string PackToText()
    {
        WritePendingKeys();
        var text = new StringBuilder();
        foreach (var (key, type) in new_keys)
        {
            Dump(text, key, (StorageType)type);
        }

        Dump(text, head + KeysKey, StorageType.String);
        Dump(text, head + TypesKey, StorageType.String);
        return text.ToString();
    }

    private static void Dump(StringBuilder text, string key, StorageType type)
    {
        var value = type switch
        {
            StorageType.Int => Services.Prefs.GetInt(key, 0).ToString(CultureInfo.InvariantCulture),
            StorageType.Float => Services.Prefs.GetFloat(key, 0f).ToString("R", CultureInfo.InvariantCulture),
            _ => Services.Prefs.GetString(key, ""),
        };
        text.Append(CultureInfo.InvariantCulture, $"{key}\n{(int)type}\n{value}\n");
    }

    private T? Load<T>(string key, Func<object?, T?> convert)
    {
        var full = head + key;
        var value = convert(Services.Prefs.GetValue(full));
        OnRead?.Invoke(full, value is not null);
        return value;
    }

    private void Save(StorageType type, string key, object value)
    {
        var full = head + key;
        Write(new StorageUnit(type, full, value));
        SaveKey(type, full);
    }

    private void Write(StorageUnit unit)
    {
        if (buffered)
        {
            unit_dict[unit.key] = unit;
        }
        else
        {
            unit.Apply();
        }
    }

    private void SaveKey(StorageType type, string key)
    {
        if (!keys.Add(key))
        {
            return;
        }

        AddIndexed(key);
        new_keys[key] = (int)type;
        keysPending = true;

        // A buffered store reaches the disk only through ForceSave, which writes the index itself.
        if (!buffered && waiting is null)
        {
            waiting = Services.Prefs;
            waiting.Saving += WritePendingKeys;
        }
    }

    private void WritePendingKeys()
    {
        if (keysPending)
        {
            SaveKeys();
        }
    }

    private void StopWaiting()
    {
        if (waiting is not null)
        {
            waiting.Saving -= WritePendingKeys;
            waiting = null;
        }
    }

    private void AddIndexed(string key)
    {
        AddStems(key);
        if (linesLength + key.Length + 1 > lines.Length)
        {
            Array.Resize(ref lines, Math.Max(lines.Length * 2, linesLength + key.Length + 1));
        }

        key.CopyTo(lines.AsSpan(linesLength));
        linesLength += key.Length;
        lines[linesLength++] = '\n';
    }

    private void AddStems(string key)
    {
        var end = key.Length;
        while (end > 0 && stems.Add(key[..end]))
        {
            end = key.LastIndexOf('_', end - 1);
        }
    }

    private void LoadKeys()
    {
        if (LoadArray(KeysKey) is not { } stored)
        {
            return;
        }

        DataTool.Decode(stored, keys);
        DataTool.Decode(LoadTable(TypesKey), new_keys);
        foreach (var key in keys)
        {
            AddIndexed(key);
        }
    }

    private void DelDatas()
    {
        if (LoadArray(KeysKey) is not { } stored)
        {
            return;
        }

        HashSet<string> written = [];
        DataTool.Decode(stored, written);
        foreach (var key in written)
        {
            Services.Prefs.DeleteKey(key);
        }

        // One commit for the whole wipe, so that a kill leaves no remnant that looks like a damaged game.
        Services.Prefs.DeleteKey(head + KeysKey);
        Delete(TypesKey);
    }

    /// <summary>One write on its way to the preference store.</summary>
    private readonly record struct StorageUnit(StorageType type, string key, object obj)
    {
        public void Apply()
        {
            switch (type)
            {
                case StorageType.Int:
                    Services.Prefs.SetInt(key, (int)obj);
                    break;
                case StorageType.Float:
                    Services.Prefs.SetFloat(key, (float)obj);
                    break;
                default:
                    Services.Prefs.SetString(key, (string)obj);
                    break;
            }
        }
    }
}
