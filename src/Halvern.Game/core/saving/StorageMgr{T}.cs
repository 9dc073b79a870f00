namespace Halvern.Data;

/// <summary>A saved collection by id, packed as one record under the manager's own key.</summary>
public abstract class StorageMgr<T>(SchoolData school, string key) : StorageData(school, key)
    where T : class
{
    protected readonly OrderedDictionary<int, T> datas = [];

    public OrderedDictionary<int, T> Datas => datas;

    public virtual T? GetData(int id) => datas.TryGetValue(id, out var data) ? data : null;

    public override void Reset() => datas.Clear();
}
