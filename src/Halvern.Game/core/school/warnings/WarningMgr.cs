/*
 * Keeps one WarningData per key of the WarningKinds table: Create adds them for a new school, and
 * Load hands the same keys and factory to LoadEntities.
 */
namespace Halvern.Data;

/// <summary>The official warnings, one for each kind.</summary>
public sealed class WarningMgr(SchoolData school, string key) : StorageMgrEx<WarningData>(school, key)
{
    public override void Load() => LoadEntities(Tables.WarningKinds.Keys, Make);

    public override void Create()
    {
        foreach (var kind in Tables.WarningKinds.Keys)
        {
            AddEntity(kind, Make);
        }
    }

    private WarningData Make(string entityKey, int kind) => new(root, entityKey, kind);
}
