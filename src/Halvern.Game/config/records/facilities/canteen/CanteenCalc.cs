namespace Halvern.Conf;

/// <summary>Band of a canteen's popularity: the factor on its effects.</summary>
public sealed class CanteenCalc(JsonTable? row)
{
    public readonly int popular_dw = row.Int("popular_dw");
    public readonly int popular_up = row.Int("popular_up");
    public readonly float ratio = row.Float("ratio");
}
