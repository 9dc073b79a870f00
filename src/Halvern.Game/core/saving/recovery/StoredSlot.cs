namespace Halvern.Data;

/// <summary>A slot as it lies in a preference store, found by its keys and not by its index, which may be damaged.</summary>
public sealed class StoredSlot(PreferenceStore store, int slot)
{
    private readonly string head = FormattableString.Invariant($"{slot}_");

    /// <summary>Every full key of the slot, the two of the index included.</summary>
    public IEnumerable<string> Keys => store.Keys.Where(key => key.StartsWith(head, StringComparison.Ordinal));

    /// <summary>The full keys of the school's records.</summary>
    public IEnumerable<string> Records => Keys.Where(key => key != IndexKey && key != TypesKey);

    public string IndexKey => head + StorageMgr.KeysKey;

    private string TypesKey => head + StorageMgr.TypesKey;

    /// <summary>The keys that the index lists; null when it cannot be read.</summary>
    public HashSet<string>? ReadIndex() =>
        Json.Decode(store.GetString(IndexKey)) is JsonArray index ? [.. index.Select(DataTool.TextOf)] : null;

    /// <summary>Writes the index anew from the records that are there.</summary>
    public void Reindex()
    {
        OrderedDictionary<string, int> types = new(Records.Select(key => KeyValuePair.Create(key, (int)TypeOf(key))));
        store.SetString(IndexKey, Json.Encode(DataTool.Encode(types.Keys.ToHashSet())));
        store.SetString(TypesKey, Json.Encode(DataTool.Encode(types)));
    }

    public void CopyTo(PreferenceStore target, string prefix = "")
    {
        foreach (var key in Keys.ToList())
        {
            store.Copy(key, target, prefix + key);
        }
    }

    /// <summary>Copies the slot to keys that no game touches: "kept1.2_attr" is the first such copy of "2_attr".</summary>
    public void Keep() => CopyTo(store, Enumerable.Range(1, int.MaxValue - 1)
        .Select(number => FormattableString.Invariant($"kept{number}."))
        .First(prefix => !store.Keys.Any(key => key.StartsWith(prefix, StringComparison.Ordinal))));

    private StorageMgr.StorageType TypeOf(string key) => store.GetValue(key) switch
    {
        int => StorageMgr.StorageType.Int,
        float => StorageMgr.StorageType.Float,
        _ => StorageMgr.StorageType.String,
    };
}
