namespace Halvern.Data;

/// <summary>A saved map from id to count under a key of its own, in insertion order, written whole on every change.</summary>
public sealed class StorageDict(SchoolData school, string key) : ElementData<SchoolData>(school)
{
    private readonly OrderedDictionary<int, int> datas = [];

    public OrderedDictionary<int, int> Datas => datas;

    public override void Init() => DataTool.Decode(root.StorageMgr.LoadTable(key), datas);

    /// <summary>Writes the starting content of a new game.</summary>
    public void Init(IEnumerable<KeyValuePair<int, int>>? dict)
    {
        if (dict is not null)
        {
            CopyIn([.. dict]);
            Save(true);
        }
    }

    public override void Reset() => datas.Clear();

    /// <summary>Replaces the whole content and saves.</summary>
    public void Reset(IEnumerable<KeyValuePair<int, int>> dict)
    {
        KeyValuePair<int, int>[] entries = [.. dict]; // The caller may hand back our own map.
        datas.Clear();
        CopyIn(entries);
        Save(false);
    }

    public int Get(int id) => datas.TryGetValue(id, out var value) ? value : 0;

    public int Value(int id) => Get(id);

    public void Update(int id, int value)
    {
        datas[id] = value;
        Save(false);
    }

    /// <summary>Adds to an entry, within the limits. Of crossed limits the lower wins.</summary>
    public void Append(int id, int value, int up_limit = int.MaxValue, int dw_limit = int.MinValue) =>
        Update(id, (int)Math.Max(Math.Min((long)Get(id) + value, up_limit), dw_limit));

    public void Remove(int id)
    {
        if (datas.Remove(id))
        {
            Save(false);
        }
    }

    public void Save(bool create) => root.StorageMgr.SaveTable(key, DataTool.Encode(datas));

    private void CopyIn(KeyValuePair<int, int>[] entries)
    {
        foreach (var (id, value) in entries)
        {
            datas[id] = value;
        }
    }
}
