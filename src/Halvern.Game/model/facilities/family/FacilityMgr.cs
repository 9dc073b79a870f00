using static Halvern.ConfigType;

namespace Halvern.Data;

/// <summary>A family of like facilities: its starting set, construction, and the sums over its members.</summary>
public abstract class FacilityMgr<T>(SchoolData school, string key) : StorageMgrEx<T>(school, key), IFacilityMgr
    where T : FacilityData
{
    // The members that can give each type, in their order, with their rows and amounts of it: most give few types, and
    // each sum asks for one type of all.
    private readonly Dictionary<EffectType, List<(T Data, FacilityLevel Row, float Amount)>> givers = [];
    private ConfManager? giversTables;

    public abstract IEnumerable<FacilityItem> Items { get; }

    public IEnumerable<FacilityData> Facilities => datas.Values;

    public int Score => datas.Values.Sum(data => data.LevelRow?.score ?? 0);

    public FacilityData? GetFacility(int id) => GetData(id);

    public long KeepCost() => datas.Values.Sum(data => data.KeepCost);

    public float GetEffect(int colg, EffectType type)
    {
        // Not Sum(): that adds floats in double precision. A member passed over would add 0, which changes no sum.
        var sum = 0f;
        foreach (var (data, row, amount) in Givers(type))
        {
            sum += data.EffectOf(row, amount, colg, type);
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
            root.NoteFacilityChange();
        }

        return code;
    }

    public override void Reset()
    {
        base.Reset();
        root.NoteFacilityChange();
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

    public void ForgetGivers() => givers.Clear();

    /// <summary>The members that can give this type; the school has them found again after any change to them.</summary>
    private List<(T Data, FacilityLevel Row, float Amount)> Givers(EffectType type)
    {
        if (!ReferenceEquals(giversTables, Tables))
        {
            givers.Clear();
            giversTables = Tables;
        }

        if (!givers.TryGetValue(type, out var found))
        {
            found = [];
            foreach (var data in datas.Values)
            {
                if (data.CanGive(type, out var row, out var amount))
                {
                    found.Add((data, row, amount));
                }
            }

            givers[type] = found;
        }

        return found;
    }

    /// <summary>Whether today is the day of the month that a tuning constant names.</summary>
    protected bool IsDay(string constant) => root.TimeMgr.CurrentDay == ConfManager.GetConstInt(constant);
}
