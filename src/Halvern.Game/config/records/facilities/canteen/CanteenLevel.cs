namespace Halvern.Conf;

/// <summary>One level of a canteen.</summary>
public sealed class CanteenLevel(JsonTable? row) : FacilityLevel(row)
{
    public readonly int next_days = row.Int("next_days");

    /// <summary>In ten-thousandths.</summary>
    public readonly int popular_ratio = row.Int("popular_ratio");
}
