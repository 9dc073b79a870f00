using static Halvern.ConfigType;

namespace Halvern.Data;

/// <summary>A family of like facilities: its starting set, construction, and the sums over its members.</summary>
public abstract class FacilityMgr<T>(SchoolData school, string key) : StorageMgrEx<T>(school, key), IFacilityMgr
    where T : FacilityData
{
    public abstract IEnumerable<FacilityItem> Items { get; }

    public IEnumerable<FacilityData> Facilities => datas.Values;

    public int Score => datas.Values.Sum(data => data.LevelRow?.score ?? 0);

    public FacilityData? GetFacility(int id) => GetData(id);

    public long KeepCost() => datas.Values.Sum(data => data.KeepCost);

    public float GetEffect(int colg, EffectType type)
    {
        // Not Sum(): that adds floats in double precision.
        var sum = 0f;
        foreach (var data in datas.Values)
        {
            sum += data.GetEffect(colg, type);
        }

        return sum;
    }

    public ErrorCode CanBuild(int id) => FindItem(id) switch
    {
        _ when datas.ContainsKey(id) => ErrorCode.已经创建了,
        null => ErrorCode.没有该配置,
        var item when !PlayerBuilds(item) => ErrorCode.不能主动创建,
        var item => root.CheckPrice(item.build_cost),
    };

    public ErrorCode DoBuild(int id)
    {
        var code = CanBuild(id);
        if (code == ErrorCode.正确 && FindItem(id) is { } item)
        {
            var data = Make(EntityKey(id), id);
            data.StartWork(BuildState.Build, item.build_days, item.build_cost);
            datas[id] = data;
        }

        return code;
    }

    public override void Create() => InitData();

    public override void Load() => LoadEntities(Items.Select(item => item.id), Make);

    /// <summary>Adds the facilities that a school has without building them.</summary>
    public virtual void InitData()
    {
        foreach (var item in Items.Where(item => item.have > 0))
        {
            Admit(item.id);
        }
    }

    protected abstract T Make(string entityKey, int id);

    protected virtual FacilityItem? FindItem(int id) => Items.FirstOrDefault(item => item.id == id);

    protected virtual bool PlayerBuilds(FacilityItem item) => true;

    /// <summary>Adds a facility in its starting state. One already here stays: its twin would count the same days.</summary>
    protected void Admit(int id)
    {
        if (!datas.ContainsKey(id))
        {
            AddEntity(id, Make);
        }
    }

    /// <summary>Whether today is the day of the month that a tuning constant names.</summary>
    protected bool IsDay(string constant) => root.TimeMgr.CurrentDay == ConfManager.GetConstInt(constant);
}
