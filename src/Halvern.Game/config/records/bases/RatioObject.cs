namespace Halvern.Conf;

/// <summary>A band of ratios, both bounds included.</summary>
public abstract class RatioObject(JsonTable? row)
{
    public readonly float ratio_dw = row.Float("ratio_dw");
    public readonly float ratio_up = row.Float("ratio_up");
}
