namespace Halvern.Conf;

/// <summary>Band of a service office's count: the factor on its effects.</summary>
public sealed class ServiceCalc1(JsonTable? row)
{
    public readonly int count_dw = row.Int("count_dw");
    public readonly int count_up = row.Int("count_up");
    public readonly float ratio = row.Float("ratio");
}
