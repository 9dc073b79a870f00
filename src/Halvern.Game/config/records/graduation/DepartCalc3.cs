namespace Halvern.Conf;

/// <summary>Band of a graduate's quality: wage and the chance of work.</summary>
public sealed class DepartCalc3(JsonTable? row)
{
    public readonly int qualt_dw = row.Int("qualt_dw");
    public readonly int qualt_up = row.Int("qualt_up");

    /// <summary>In ten-thousandths.</summary>
    public readonly int wage_ratio = row.Int("wage_ratio");

    /// <summary>In ten-thousandths.</summary>
    public readonly int work_weight = row.Int("work_weight");

    public readonly string desc = row.Text("desc");
}
