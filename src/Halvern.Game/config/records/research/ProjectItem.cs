namespace Halvern.Conf;

/// <summary>A research project.</summary>
public sealed class ProjectItem(JsonTable? row) : ItemObject(row)
{
    public readonly int college = row.Int("college");
    public readonly int level = row.Int("level");
    public readonly int kind = row.Int("kind");
    public readonly int point = row.Int("point");
    public readonly long fund = row.Long("fund");

    /// <summary>Money spent per point of progress.</summary>
    public readonly int rate = row.Int("rate");

    /// <summary>100 + article level or 200 + patent level, to the number yielded.</summary>
    public readonly OrderedDictionary<int, int> award = row.IntMap("award");

    public readonly int need_subject = row.Int("need_subject");
    public readonly int need_project = row.Int("need_project");
}
