/*
 * Moves the inherited int set to and from one stored array under its key.
 */
namespace Halvern.Data;

/// <summary>A saved set of ids.</summary>
public sealed class StorageSetI(SchoolData school, string key) : StorageSet<int>(school)
{
    public override void Init() => DataTool.Decode(root.StorageMgr.LoadArray(key), datas);

    /// <summary>
    /// Writes the same record whatever create says.
    /// </summary>
    public override void Save(bool create) => root.StorageMgr.SaveArray(key, DataTool.Encode(datas));
}
