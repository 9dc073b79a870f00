namespace Halvern.Conf;

/// <summary>Band of the number of partner companies: the factor on their service office.</summary>
public sealed class CooperaCalc3(JsonTable? row)
{
    public readonly int count_dw = row.Int("count_dw");
    public readonly int count_up = row.Int("count_up");
    public readonly float ratio = row.Float("ratio");
}
