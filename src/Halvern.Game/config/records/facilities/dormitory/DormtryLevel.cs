namespace Halvern.Conf;

/// <summary>One level of a dormitory; all its costs and days are per bed.</summary>
public sealed class DormtryLevel(JsonTable? row) : FacilityLevel(row)
{
    public readonly float next_days = row.Float("next_days");
    public readonly int expend_cost = row.Int("expend_cost");
    public readonly float expend_days = row.Float("expend_days");

    /// <summary>Added to every college's highest fee.</summary>
    public readonly int fee_add = row.Int("fee_add");

    /// <summary>DormtryInfo ids.</summary>
    public readonly List<int> infos = row.IntList("infos");
}
