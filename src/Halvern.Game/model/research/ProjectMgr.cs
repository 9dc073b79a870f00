using static Halvern.ConfigType;

namespace Halvern.Data;

/// <summary>The research projects one college has started.</summary>
public sealed class ProjectMgr(SchoolData school, string key, CollegeData colg) : StorageMgrEx<ProjectData>(school, key)
{
    public CollegeData Colg { get; } = colg;

    /// <summary>True when nothing is left to start or to finish.</summary>
    public bool IsOver => GetNStart().Count == 0 && Datas.Values.All(project => project.State == ProjectState.Over);

    public int Score => Finished().Sum(project => Tables.ProjectLevels[project.Item.level].score);

    private IEnumerable<ProjectItem> Items => Tables.ProjectItem2s.RowsOf(Colg);

    public override void Load() => LoadEntities(Items.Select(item => item.id), Make);

    public override void Create()
    {
    }

    public IEnumerable<ProjectData> Finished() => Datas.Values.Where(project => project.State == ProjectState.Over);

    public IEnumerable<ProjectData> Unfinished() => Datas.Values.Where(project => project.State != ProjectState.Over);

    /// <summary>The projects not yet started whose subject is open and whose forerunner is finished.</summary>
    public List<ProjectItem> GetNStart() =>
    [
        .. Items.Where(item => !Datas.ContainsKey(item.id)
            && (item.need_subject <= 0 || Colg.SubjectMgr.GetData(item.need_subject)?.State == SubjectState.Opened)
            && (item.need_project <= 0 || GetData(item.need_project)?.State == ProjectState.Over)),
    ];

    public ErrorCode CanStart(int id)
    {
        if (Datas.ContainsKey(id))
        {
            return ErrorCode.已经开始了;
        }

        if (!Tables.ProjectItem1s.TryGetValue(id, out var item))
        {
            return ErrorCode.没有该配置;
        }

        return Root.CheckPrice(item.fund);
    }

    /// <summary>Draws the government's grant for a project; 0 when it gives none at the school's level.</summary>
    public long GetApply(int id)
    {
        var item = Tables.ProjectItem1s[id];
        if (Tables.ProjectApplys.GetValueOrDefault(Root.Attr.Level.Value)?.GetValueOrDefault(item.level) is not { } terms)
        {
            return 0;
        }

        var offer = CommonTool.Random(terms.min_rate, terms.max_rate + 1) * (item.fund / 100);
        return (long)(offer * (1 + (Root.CfeelCalc()?.apply_ratio ?? 0) / 10000f));
    }

    /// <summary>Starts a project under a named teacher; <paramref name="apply"/> is the grant, or 0.</summary>
    public ErrorCode Start(int id, int master, long apply)
    {
        var code = CanStart(id);
        if (code != ErrorCode.正确)
        {
            return code;
        }

        var project = Make(EntityKey(id), id);
        project.Begin(master, apply);
        Datas[id] = project;
        return ErrorCode.正确;
    }

    /// <summary>The unfinished projects by their leader's id.</summary>
    public OrderedDictionary<int, ProjectData> GetTchDatas()
    {
        var byLeader = new OrderedDictionary<int, ProjectData>();
        foreach (var project in Unfinished().Where(project => project.Master > 0))
        {
            byLeader[project.Master] = project;
        }

        return byLeader;
    }

    private ProjectData Make(string entityKey, int id) => new(Root, entityKey, Colg, id);
}
