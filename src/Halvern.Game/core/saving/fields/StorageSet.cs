namespace Halvern.Data;

/// <summary>A saved set under a key of its own, written whole on every change.</summary>
public abstract class StorageSet<T>(SchoolData school) : ElementData<SchoolData>(school)
{
    // Members never leave one by one, so the set keeps the order they came in.
    protected readonly HashSet<T> datas = [];

    public HashSet<T> Datas => datas;

    public bool Exist(T item) => datas.Contains(item);

    public void Append(T item)
    {
        datas.Add(item);
        Save(false);
    }

    /// <summary>Replaces the whole content and saves.</summary>
    public void Reset(IEnumerable<T> set)
    {
        T[] items = [.. set]; // The caller may hand back our own set.
        datas.Clear();
        datas.UnionWith(items);
        Save(false);
    }

    public void Clear()
    {
        datas.Clear();
        Save(false);
    }

    public override void Reset() => datas.Clear();

    public abstract void Save(bool create);
}
