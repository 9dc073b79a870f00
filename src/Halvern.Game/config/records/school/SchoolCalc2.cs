namespace Halvern.Conf;

/// <summary>Band of the school's repute: extra applicants.</summary>
public sealed class SchoolCalc2(JsonTable? row)
{
    public readonly int repute_dw = row.Int("repute_dw");
    public readonly int repute_up = row.Int("repute_up");

    /// <summary>In ten-thousandths.</summary>
    public readonly int sign_ratio = row.Int("sign_ratio");

    public readonly string desc = row.Text("desc");
}
