namespace Halvern.Data;

/// <summary>A saved float under a key of its own, written on every assignment.</summary>
public sealed class StorageFloat(SchoolData school, string key) : ElementData<SchoolData>(school)
{
    private float value;

    public float Value
    {
        get => value;
        set
        {
            this.value = value;
            root.StorageMgr.SaveFloat(key, value, false);
        }
    }

    public override void Init() => value = root.StorageMgr.LoadFloat(key);

    /// <summary>Writes the starting value of a new game.</summary>
    public void Init(float value)
    {
        this.value = value;
        root.StorageMgr.SaveFloat(key, value, true);
    }

    public override void Reset() => value = 0;
}
