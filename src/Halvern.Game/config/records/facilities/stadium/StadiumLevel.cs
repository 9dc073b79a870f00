/*
 * Adds club, income and popularity columns to the level data that FacilityLevel reads from the
 * same row.
 */
namespace Halvern.Conf;

/// <summary>One level of a stadium.</summary>
public sealed class StadiumLevel(JsonTable? row) : FacilityLevel(row)
{
    /// <summary>
    /// Whole number, unlike the dormitory's next_days, which is a float because it is per bed.
    /// </summary>
    public readonly int next_days = row.Int("next_days");

    /// <summary>The club that it helps.</summary>
    public readonly int associa_key = row.Int("associa_key");

    public readonly int associa_add = row.Int("associa_add");
    public readonly int income_dw = row.Int("income_dw");
    public readonly int income_up = row.Int("income_up");
    public readonly float popular_point = row.Float("popular_point");
}
