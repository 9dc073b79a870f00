using static Halvern.ConfigType;

namespace Halvern.Data;

/// <summary>The school's colleges by id, and the campus slots they stand on.</summary>
public sealed partial class CollegeMgr : StorageMgrEx<CollegeData>
{
    public CollegeMgr(SchoolData school, string key)
        : base(school, key)
    {
        Map = new StorageDict(school, key + "_map");
    }

    /// <summary>Campus slot to college id.</summary>
    public StorageDict Map { get; }

    public override void Create() => Map.Init();

    public override void Load()
    {
        Map.Init();
        LoadEntities(Tables.CollegeItems.Keys, Make);
    }

    public ErrorCode CanBuild(int id)
    {
        if (Datas.ContainsKey(id))
        {
            return ErrorCode.已经创建了;
        }

        if (!Tables.BuildItem1s.TryGetValue(id, out var item))
        {
            return ErrorCode.没有该配置;
        }

        if (Root.Attr.Level.Value < item.level_limit)
        {
            return ErrorCode.等级不够;
        }

        if (Root.TimeMgr.CurrentYear < item.year_limit)
        {
            return ErrorCode.没有到时间;
        }

        return Root.CheckPrice(item.build_cost);
    }

    /// <summary>Founds college <paramref name="id"/> on campus slot <paramref name="map"/>.</summary>
    public ErrorCode DoBuild(int map, int id)
    {
        var code = CanBuild(id);
        if (code != ErrorCode.正确)
        {
            return code;
        }

        // A college without building time is staffed inside Build, and the recount must already find it.
        var college = AddEntity(id, Make);
        Map.Update(map, id);
        college.Build.Build();
        return ErrorCode.正确;
    }

    private CollegeData Make(string entityKey, int id) => new(Root, entityKey, id);
}
