namespace Halvern.Conf;

/// <summary>An award that a college can win.</summary>
public sealed class AwardsItem(JsonTable? row) : ItemObject(row)
{
    public readonly int college = row.Int("college");
    public readonly int level = row.Int("level");

    /// <summary>Judged every so many years; 0: never.</summary>
    public readonly int times = row.Int("times");

    /// <summary>The day of judging, mmdd.</summary>
    public readonly int time = row.Int("time");
}
