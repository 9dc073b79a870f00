namespace Halvern.Data;

/// <summary>A model element that survives a restart: it loads itself from the slot, or creates and saves its start.</summary>
/// <remarks>An entity's key is its manager's key and its id; a sub-element's is its parent's key, "_" and a suffix.</remarks>
public abstract class StorageData(SchoolData school, string key) : ElementData<SchoolData>(school)
{
    protected readonly string key = key;

    public string Key => key;

    protected static ConfManager Tables => ConfManager.Instance;

    // A key ending in an id must not be taken for a longer id's ("lib1" for "lib10").
    private bool IsStored => char.IsAsciiDigit(key[^1]) ? root.StorageMgr.ContainEntity(key) : root.StorageMgr.Contain(key);

    public override void Init()
    {
        Reset();
        if (IsStored)
        {
            Load();
        }
        else
        {
            Create();
        }
    }

    /// <summary>Reads the element's record; an absent or broken one leaves the reset state.</summary>
    public virtual void Load()
    {
        if (root.StorageMgr.LoadTable(key) is { } table)
        {
            Init(table);
            if (!NamesKnownRows)
            {
                root.StorageMgr.ReportUnsound(key);
            }
        }
    }

    /// <summary>Writes the element's record. <paramref name="create"/> is for the first write only.</summary>
    public virtual void Save(bool create = false) => root.StorageMgr.SaveTable(key, Pack());

    public virtual void Create() => Save(true);

    /// <summary>Whether each id and level that the loaded record holds names a row of its table.</summary>
    /// <remarks>The rules pass over a row that is not there without a word, so such a record counts as broken.</remarks>
    protected virtual bool NamesKnownRows => true;

    /// <summary>Fills the fields from a stored record.</summary>
    public abstract void Init(JsonTable table);

    /// <summary>The record to store, or null for an element that lives in its sub-elements' keys alone.</summary>
    public abstract JsonTable? Pack();
}
