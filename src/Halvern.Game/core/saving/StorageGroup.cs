namespace Halvern.Data;

/// <summary>A saved element without a record of its own: all it keeps is in the fields and elements below its key.</summary>
public abstract class StorageGroup(SchoolData school, string key) : StorageData(school, key)
{
    public override void Reset()
    {
    }

    public override void Init(JsonTable table)
    {
    }

    public override JsonTable? Pack() => null;
}
