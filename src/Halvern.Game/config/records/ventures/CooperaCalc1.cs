namespace Halvern.Conf;

/// <summary>Band of the number of partner high schools: the quality of bachelor applicants.</summary>
public sealed class CooperaCalc1(JsonTable? row)
{
    public readonly int count_dw = row.Int("count_dw");
    public readonly int count_up = row.Int("count_up");

    /// <summary>Which weight column of the bachelor score bands is used.</summary>
    public readonly int level = row.Int("level");
}
