namespace Halvern.Conf;

/// <summary>A way to recruit teachers.</summary>
public sealed class RecruitKind(JsonTable? row) : KindObject(row)
{
    public readonly int cost = row.Int("cost");

    /// <summary>Named candidates on offer; 0: a head count instead.</summary>
    public readonly int npc = row.Int("npc");

    public readonly List<int> level = row.IntList("level");
    public readonly string desc = row.Text("desc");
}
