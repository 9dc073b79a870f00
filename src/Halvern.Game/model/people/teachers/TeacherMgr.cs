using static Halvern.ConfigType;

namespace Halvern.Data;

/// <summary>A college's teaching staff: unnamed teachers counted by level, and named ones who can lead research.</summary>
public sealed partial class TeacherMgr : StorageGroup
{
    private int count;

    public TeacherMgr(SchoolData school, string key, CollegeData colg)
        : base(school, key)
    {
        Colg = colg;
        Attr = new TeacherAttr(school, key + "_attr", colg);
        Stat = new StorageDict(school, key + "_stat");
        Npcs = new TeacherNpcs(school, key + "_npcs", colg);
    }

    public CollegeData Colg { get; }

    public TeacherAttr Attr { get; }

    /// <summary>Teacher level to number of unnamed teachers.</summary>
    public StorageDict Stat { get; }

    /// <summary>The named teachers.</summary>
    public TeacherNpcs Npcs { get; }

    public int Score => Tables.TeacherLevels.Values.Sum(row => row.score * GetCount(row.level));

    public override void Reset() => count = 0;

    public override void Load() => Create();

    public override void Create()
    {
        Attr.Init();
        Stat.Init();
        Npcs.Init();
        CalcCount();
    }

    /// <summary>The number of teachers at the last <see cref="CalcCount"/>.</summary>
    public int GetCount() => count;

    public void CalcCount() => count = Npcs.TotalCount() + Stat.Datas.Values.Sum();

    /// <summary>The teachers of a level. A named level reports all named teachers, so keep to one such level.</summary>
    public int GetCount(int level) => Tables.TeacherLevels[level].npc > 0 ? Npcs.TotalCount() : Stat.Get(level);

    /// <summary>The largest cohort of a student kind that the staff can teach.</summary>
    public int MaxTeach(int kind)
    {
        // A loop: each college asks for each kind every day of term, and a predicate would be garbage every time.
        var places = 0;
        foreach (var row in Tables.TeacherLevels.Values)
        {
            var teaches = GetCount(row.level) * row.GetCount(kind);
            places = checked(places + teaches);
        }

        return places;
    }

    /// <summary>The monthly wage bill.</summary>
    public long GetWage() => Npcs.TotalWage() + Stat.Datas.Sum(entry => (long)Tables.TeacherLevels[entry.Key].wage * entry.Value);

    public long GetWage(int level)
    {
        var row = Tables.TeacherLevels[level];
        return row.npc > 0 ? Npcs.TotalWage() : (long)row.wage * Stat.Get(level);
    }

    /// <summary>The unfinished project a named teacher leads.</summary>
    public ProjectData? GetProj(TeacherNpc? npc) =>
        npc is null ? null : Colg.ProjectMgr.GetTchDatas().GetValueOrDefault(npc.Ident);

    /// <summary>The named teachers who lead no project.</summary>
    public List<TeacherNpc> GetFreeNpcs()
    {
        var leaders = Colg.ProjectMgr.GetTchDatas();
        return [.. Npcs.Datas.Values.Where(npc => !leaders.ContainsKey(npc.Ident))];
    }

    /// <summary>Fires unnamed teachers, for severance pay and some of the staff's goodwill.</summary>
    public ErrorCode FireStat(int level, int count)
    {
        if (!Tables.TeacherLevels.TryGetValue(level, out var row))
        {
            return ErrorCode.没有该配置;
        }

        if (Stat.Get(level) < count)
        {
            return ErrorCode.数量不够;
        }

        var severance = (long)count * row.wage * row.fire_cost;
        if (!Root.Attr.Money.Check(-severance))
        {
            return ErrorCode.货币不够;
        }

        Attr.Feel -= count * row.fire_feel;
        Stat.Append(level, -count);
        Root.Attr.Money.Change(-severance);
        Root.DoTeacherChange();
        return ErrorCode.正确;
    }

    /// <summary>Fires a named teacher, pausing the project they lead.</summary>
    public ErrorCode FireNpc(int id)
    {
        if (Npcs.GetData(id) is not { } npc)
        {
            return ErrorCode.没有该数据;
        }

        if (!Tables.TeacherLevels.TryGetValue(npc.Level, out var row))
        {
            return ErrorCode.没有该配置;
        }

        var severance = (long)npc.Wage * row.fire_cost;
        if (!Root.Attr.Money.Check(-severance))
        {
            return ErrorCode.货币不够;
        }

        GetProj(npc)?.Pause(ProjectPause.NoTeacher);
        Attr.Feel -= row.fire_feel;
        Npcs.RemoveNpc(id);
        Root.Attr.Money.Change(-severance);
        Root.DoTeacherChange();
        return ErrorCode.正确;
    }

    /// <summary>Removes unnamed teachers from the last level that has that many; false when none has.</summary>
    public bool ReduceCount(int count)
    {
        if (Stat.Datas.LastHolding(count) is not { } level)
        {
            return false;
        }

        Stat.Append(level, -count);
        CalcCount();
        return true;
    }
}
