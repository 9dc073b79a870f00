namespace Halvern.Conf;

/// <summary>Band of the home government's view: subsidy and research funding.</summary>
public sealed class SchoolCalc3(JsonTable? row)
{
    public readonly int cfeel_dw = row.Int("cfeel_dw");
    public readonly int cfeel_up = row.Int("cfeel_up");

    /// <summary>In ten-thousandths.</summary>
    public readonly int subsidy_ratio = row.Int("subsidy_ratio");

    /// <summary>In ten-thousandths.</summary>
    public readonly int apply_ratio = row.Int("apply_ratio");

    public readonly string desc = row.Text("desc");
}
