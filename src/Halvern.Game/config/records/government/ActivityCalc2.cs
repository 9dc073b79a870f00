namespace Halvern.Conf;

/// <summary>Band of the students' quality: the factor on donations.</summary>
public sealed class ActivityCalc2(JsonTable? row)
{
    public readonly int qualt_dw = row.Int("qualt_dw");
    public readonly int qualt_up = row.Int("qualt_up");
    public readonly float donate_ratio = row.Float("donate_ratio");
}
