namespace Halvern.Data;

/// <summary>A list of named teachers, saved as one record: a college's staff or its headhunting candidates.</summary>
public sealed class TeacherNpcs(SchoolData school, string key, CollegeData colg) : StorageMgr<TeacherNpc>(school, key)
{
    // The next ident. None is used twice, since finished projects remember their leader by it.
    private int index = 1;

    public CollegeData Colg { get; } = colg;

    public override void Reset()
    {
        base.Reset();
        index = 1;
    }

    public override void Init(JsonTable table)
    {
        DataTool.Parse(table, "index", ref index);
        DataTool.Parse(table, "npcs", out JsonArray? records);
        foreach (var record in records?.OfType<JsonTable>() ?? [])
        {
            var npc = new TeacherNpc(Root);
            npc.Init(record);
            Datas[npc.Ident] = npc;
            index = Math.Max(index, npc.Ident + 1);
        }
    }

    protected override bool NamesKnownRows => Datas.Values.All(npc => Tables.TeacherLevels.ContainsKey(npc.Level));

    public override JsonTable Pack()
    {
        JsonArray records = [.. Datas.Values.Select(npc => npc.Pack())];
        return new() { ["index"] = index, ["npcs"] = records };
    }

    public int TotalCount() => Datas.Count;

    public long TotalWage() => Datas.Values.Sum(npc => (long)npc.Wage);

    /// <summary>Adds a teacher, overwriting their ident with this list's next one.</summary>
    public void AppendNpc(TeacherNpc npc)
    {
        Enter(npc);
        Save();
    }

    public void RemoveNpc(int id)
    {
        Datas.Remove(id);
        Save();
    }

    public void RemoveNpcs(IEnumerable<TeacherNpc> list)
    {
        foreach (var npc in list.ToList())
        {
            Datas.Remove(npc.Ident);
        }

        Save();
    }

    /// <summary>Draws new teachers of a level, on the level's standard wage.</summary>
    public void CreateNpcs(int level, int count)
    {
        var row = Tables.TeacherLevels[level];
        for (var i = 0; i < count; i++)
        {
            Enter(new TeacherNpc(Root)
            {
                Level = level,
                Name = Colg.RecruitMgr.RandomName(),
                Skill = Colg.RecruitMgr.RandomSkill(false),
                Point = CommonTool.Random(row.min_point, row.max_point + 1),
                Birth = Colg.RecruitMgr.RandomBirth(row),
                Wage = row.wage,
            });
        }

        Save();
    }

    private void Enter(TeacherNpc npc)
    {
        npc.Ident = index++;
        Datas[npc.Ident] = npc;
    }
}
