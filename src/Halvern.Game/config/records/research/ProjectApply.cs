namespace Halvern.Conf;

/// <summary>The range of a research grant, in percent of the project's fund.</summary>
public sealed class ProjectApply(JsonTable? row)
{
    /// <summary>Despite its name, the school's level.</summary>
    public readonly int colg_lv = row.Int("colg_lv");

    public readonly int proj_lv = row.Int("proj_lv");
    public readonly int min_rate = row.Int("min_rate");
    public readonly int max_rate = row.Int("max_rate");
}
