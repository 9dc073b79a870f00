namespace Halvern.Event;

/// <summary>Looks for a partner university to offer a college a combined programme; closer partners are likelier.</summary>
public sealed class ColgCombineTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork()
    {
        List<CollegeData> colleges =
            [.. Colleges.Datas.Values.Where(college => college.Build.State == BuildState.Normal && !college.ProjectMgr.IsOver)];
        if (!_main_info.CheckFunc("coopera", out _) || colleges.Count == 0)
        {
            return;
        }

        int limit = ConfManager.GetConstInt("ColgCombineLimit");
        OrderedDictionary<int, int> relations = _main_info.CooperaMgr.GetData((int)CooperaType.Univsch)?.Info.Datas ?? [];
        IEnumerable<Suitor> suitors = relations
            .Select(pair => new Suitor(pair.Key, pair.Value, colleges.FindAll(it => it.CombineMgr.GetData(pair.Key) == null)))
            .Where(suitor => suitor.Relation >= limit && suitor.Free.Count > 0);
        if (WeightedDraw.Pick([.. suitors], suitor => suitor.Relation) is not { } chosen)
        {
            _event_mgr.Post("ColgCombineF");
            return;
        }

        int college = TableDraw.OneOf(chosen.Free)!.Ident;
        _event_mgr.Post("ColgCombineS", ("colg_id", college), ("univ_id", chosen.Id), ("ratio", chosen.Relation / 2));
    }

    /// <summary>A university, and the colleges that it has no programme with yet.</summary>
    private sealed record Suitor(int Id, int Relation, List<CollegeData> Free);
}
