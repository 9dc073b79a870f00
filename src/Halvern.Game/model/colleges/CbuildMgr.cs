using static Halvern.ConfigType;

namespace Halvern.Data;

/// <summary>The buildings of one college.</summary>
public sealed class CbuildMgr(SchoolData school, string key, CollegeData colg) : StorageMgrEx<CbuildData>(school, key)
{
    public CollegeData Colg { get; } = colg;

    public int Score => Datas.Values.Sum(building => building.LevelRow?.score ?? 0);

    private IEnumerable<CbuildItem> Items => Tables.CbuildItem2s.RowsOf(Colg);

    public override void Load() => LoadEntities(Items.Select(item => item.id), Make);

    public override void Create()
    {
        foreach (var item in Items.Where(item => item.have > 0))
        {
            AddEntity(item.id, Make);
        }
    }

    public int KeepCost() => Datas.Values.Sum(building => building.LevelRow?.keep_cost ?? 0);

    public float GetEffect(EffectType type)
    {
        var sum = 0f;
        foreach (var building in Datas.Values)
        {
            sum += building.LevelRow?.GetEffect(type) ?? 0;
        }

        return sum;
    }

    public ErrorCode CanBuild(int id)
    {
        if (Datas.ContainsKey(id))
        {
            return ErrorCode.已经创建了;
        }

        if (!Tables.CbuildItem1s.TryGetValue(id, out var item))
        {
            return ErrorCode.没有该配置;
        }

        return Root.CheckPrice(item.build_cost);
    }

    public ErrorCode DoBuild(int id)
    {
        var code = CanBuild(id);
        if (code != ErrorCode.正确)
        {
            return code;
        }

        var item = Tables.CbuildItem1s[id];
        var building = Make(EntityKey(id), id);
        building.StartWork(BuildState.Build, item.build_days, item.build_cost);
        Datas[id] = building;
        return ErrorCode.正确;
    }

    private CbuildData Make(string entityKey, int id) => new(Root, entityKey, id);
}
