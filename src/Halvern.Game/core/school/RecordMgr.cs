namespace Halvern.Data;

/// <summary>Lasting counts that later rules consult.</summary>
public sealed class RecordMgr : StorageGroup
{
    public RecordMgr(SchoolData school, string key)
        : base(school, key)
    {
        Thing = new StorageDict(school, key + "_thi");
        Contest = new StorageDict(school, key + "_cont");
    }

    /// <summary>How often each random thing has happened.</summary>
    public StorageDict Thing { get; }

    /// <summary>How often each contest has been won.</summary>
    public StorageDict Contest { get; }

    public override void Load()
    {
        Thing.Init();
        Contest.Init();
    }

    public override void Create() => Load();
}
