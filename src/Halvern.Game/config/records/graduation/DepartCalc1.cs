namespace Halvern.Conf;

/// <summary>Graduates' prospects by college level, degree and student level; chances are in ten-thousandths.</summary>
public sealed class DepartCalc1(JsonTable? row)
{
    public readonly int clevel = row.Int("clevel");
    public readonly int skind = row.Int("skind");
    public readonly int slevel = row.Int("slevel");

    /// <summary>Shown only.</summary>
    public readonly int nfree_weight = row.Int("nfree_weight");

    /// <summary>Further study.</summary>
    public readonly int up_weight = row.Int("up_weight");

    public readonly int work_weight = row.Int("work_weight");
    public readonly int wage_up = row.Int("wage_up");
    public readonly int wage_dw = row.Int("wage_dw");
    public readonly string desc = row.Text("desc");
    public readonly string desc2 = row.Text("desc2");
}
