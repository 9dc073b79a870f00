/*
 * Moves the inherited string set to and from one stored array under its key.
 */
namespace Halvern.Data;

/// <summary>A saved set of texts.</summary>
public sealed class StorageSetS(SchoolData school, string key) : StorageSet<string>(school)
{
    /// <summary>
    /// Fills datas in place, as the field is readonly.
    /// </summary>
    public override void Init() => DataTool.Decode(root.StorageMgr.LoadArray(key), datas);

    public override void Save(bool create) => root.StorageMgr.SaveArray(key, DataTool.Encode(datas));
}
