namespace Halvern.Data;

/// <summary>A family with a master building on the campus map; its starting facilities come with that building.</summary>
public abstract class HousedFacilityMgr<T> : FacilityMgr<T>
    where T : FacilityData
{
    protected HousedFacilityMgr(SchoolData school, string key, BuildIdent building)
        : base(school, key)
    {
        Build = new StorageBuild(school, key + "_bud", (int)building);
        Build.OnStateChange += OnStateChange;
    }

    public StorageBuild Build { get; }

    public override void Create()
    {
        Build.Init();
        OnStateChange(Build.State);
    }

    public override void Load()
    {
        Build.Init();
        base.Load();
    }

    public void OnStateChange(BuildState info)
    {
        if (info == BuildState.Normal)
        {
            InitData();
        }
    }
}
