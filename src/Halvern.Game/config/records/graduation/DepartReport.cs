namespace Halvern.Conf;

/// <summary>The norms of the graduate report: employment rate, further-study rate and average wage.</summary>
public sealed class DepartReport(JsonTable? row)
{
    /// <summary>The school's level.</summary>
    public readonly int slevel = row.Int("slevel");

    public readonly int skind = row.Int("skind");
    public readonly float min_nfreer = row.Float("min_nfreer");
    public readonly float max_nfreer = row.Float("max_nfreer");
    public readonly float min_upr = row.Float("min_upr");
    public readonly float max_upr = row.Float("max_upr");
    public readonly int min_avg = row.Int("min_avg");
    public readonly int max_avg = row.Int("max_avg");
    public readonly int money = row.Int("money");
}
