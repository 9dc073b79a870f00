namespace Halvern.Conf;

/// <summary>A building that belongs to one college.</summary>
public sealed class CbuildItem(JsonTable? row) : ItemObject(row)
{
    public readonly int college = row.Int("college");
    public readonly int have = row.Int("have");
    public readonly int build_cost = row.Int("build_cost");
    public readonly int build_days = row.Int("build_days");
    public readonly int init_level = row.Int("init_level");
}
