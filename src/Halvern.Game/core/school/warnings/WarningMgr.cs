namespace Halvern.Data;

/// <summary>The official warnings, one for each kind.</summary>
public sealed class WarningMgr(SchoolData school, string key) : StorageMgrEx<WarningData>(school, key)
{
    public override void Load() => LoadEntities(ConfManager.Instance.WarningKinds.Keys, Make);

    public override void Create()
    {
        foreach (var kind in ConfManager.Instance.WarningKinds.Keys)
        {
            AddEntity(kind, Make);
        }
    }

    private WarningData Make(string entityKey, int kind) => new(root, entityKey, kind);
}
