using System.Globalization;

namespace Halvern.Data;

/// <summary>A saved collection by id whose entities each have their own key; the manager writes no record.</summary>
public abstract class StorageMgrEx<T>(SchoolData school, string key) : StorageMgr<T>(school, key)
    where T : StorageData
{
    public override void Init(JsonTable table)
    {
    }

    public override JsonTable? Pack() => null;

    protected string EntityKey(int id) => key + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Makes an entity from its key and id, enters it, and lets it load itself or create its start.</summary>
    protected T AddEntity(int id, Func<string, int, T> make)
    {
        var entity = make(EntityKey(id), id);
        datas[id] = entity;
        entity.Init();
        return entity;
    }

    /// <summary>Adds the entity of each of these possible ids that the slot holds.</summary>
    protected void LoadEntities(IEnumerable<int> ids, Func<string, int, T> make)
    {
        foreach (var id in ids)
        {
            if (root.StorageMgr.ContainEntity(EntityKey(id)))
            {
                AddEntity(id, make);
            }
        }
    }
}
