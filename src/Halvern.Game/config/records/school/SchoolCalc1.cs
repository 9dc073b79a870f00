namespace Halvern.Conf;

/// <summary>Band of the school's impact: extra applicants.</summary>
public sealed class SchoolCalc1(JsonTable? row)
{
    public readonly int impact_dw = row.Int("impact_dw");
    public readonly int impact_up = row.Int("impact_up");

    /// <summary>In ten-thousandths.</summary>
    public readonly int sign_ratio = row.Int("sign_ratio");

    public readonly string desc = row.Text("desc");
}
