namespace Halvern.Conf;

/// <summary>A dormitory.</summary>
public sealed class DormtryItem(JsonTable? row) : FacilityItem(row)
{
    public readonly int init_capacity = row.Int("init_capacity");

    /// <summary>The most beds that one expansion adds.</summary>
    public readonly int expend_limit = row.Int("expend_limit");
}
