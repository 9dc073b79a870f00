namespace Halvern.Data;

/// <summary>A saved integer under a key of its own, written on every assignment.</summary>
public sealed class StorageInt(SchoolData school, string key) : ElementData<SchoolData>(school)
{
    private int value;

    public int Value
    {
        get => value;
        set
        {
            this.value = value;
            root.StorageMgr.SaveInt(key, value, false);
        }
    }

    public override void Init() => value = root.StorageMgr.LoadInt(key);

    /// <summary>Writes the starting value of a new game.</summary>
    public void Init(int value)
    {
        this.value = value;
        root.StorageMgr.SaveInt(key, value, true);
    }

    public override void Reset() => value = 0;
}
