namespace Halvern.Conf;

/// <summary>What the item rows of all seven facility families share.</summary>
public abstract class FacilityItem(JsonTable? row) : ItemObject(row)
{
    /// <summary>Above 0: created with the school.</summary>
    public readonly int have = row.Int("have");

    public readonly int build_cost = row.Int("build_cost");
    public readonly int build_days = row.Int("build_days");
    public readonly int init_level = row.Int("init_level");
}
