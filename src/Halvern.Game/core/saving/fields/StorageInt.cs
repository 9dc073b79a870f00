/*
 * Loads one integer from the slot, getting 0 when the entry is absent or not an int.
 */
namespace Halvern.Data;

/// <summary>A saved integer.</summary>
public sealed class StorageInt(SchoolData school, string key) : StorageNumber<int>(school)
{
    public override void Init() => value = root.StorageMgr.LoadInt(key);

    protected override void Save(bool create) => root.StorageMgr.SaveInt(key, value);
}
