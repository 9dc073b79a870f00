namespace Halvern.Conf;

/// <summary>Band of the students' average feel: subsidy and applicants.</summary>
public sealed class StudentFeel(JsonTable? row)
{
    public readonly int feel_dw = row.Int("feel_dw");
    public readonly int feel_up = row.Int("feel_up");
    public readonly int subsidy = row.Int("subsidy");

    /// <summary>In ten-thousandths.</summary>
    public readonly int sign_ratio = row.Int("sign_ratio");

    public readonly string subsidy_desc = row.Text("subsidy_desc");
    public readonly string desc = row.Text("desc");
}
