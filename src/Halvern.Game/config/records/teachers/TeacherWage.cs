namespace Halvern.Conf;

/// <summary>The range of the factor on a recruit's wage, by teacher level and college level.</summary>
public sealed class TeacherWage(JsonTable? row)
{
    public readonly int tch_lv = row.Int("tch_lv");
    public readonly int colg_lv = row.Int("colg_lv");
    public readonly float min_ratio = row.Float("min_ratio");
    public readonly float max_ratio = row.Float("max_ratio");
}
