namespace Halvern.Conf;

/// <summary>Band of a college's teachers: the factor on its daily elective points.</summary>
public sealed class ElectivCalc1(JsonTable? row)
{
    public readonly int count_dw = row.Int("count_dw");
    public readonly int count_up = row.Int("count_up");
    public readonly int elct_ratio = row.Int("elct_ratio");
}
