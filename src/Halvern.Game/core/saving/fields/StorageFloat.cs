/*
 * Loads one float from the slot, getting 0 when the entry is absent or not a float.
 */
namespace Halvern.Data;

/// <summary>A saved float.</summary>
public sealed class StorageFloat(SchoolData school, string key) : StorageNumber<float>(school)
{
    public override void Init() => value = root.StorageMgr.LoadFloat(key);

    protected override void Save(bool create) => root.StorageMgr.SaveFloat(key, value);
}
