namespace Halvern.Conf;

/// <summary>Band of the students' feel: the factor on quality when donations are counted.</summary>
public sealed class ActivityCalc1(JsonTable? row)
{
    public readonly int feel_dw = row.Int("feel_dw");
    public readonly int feel_up = row.Int("feel_up");
    public readonly float qualt_ratio = row.Float("qualt_ratio");
}
