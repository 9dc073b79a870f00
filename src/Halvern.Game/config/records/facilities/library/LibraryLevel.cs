/*
 * Adds book-buying, club and popularity columns to the level data that FacilityLevel reads from
 * the same row.
 */
namespace Halvern.Conf;

/// <summary>One level of a library.</summary>
public sealed class LibraryLevel(JsonTable? row) : FacilityLevel(row)
{
    public readonly int next_days = row.Int("next_days");
    public readonly int min_buy = row.Int("min_buy");
    public readonly int max_buy = row.Int("max_buy");

    /// <summary>The club that it helps.</summary>
    public readonly int associa_key = row.Int("associa_key");

    public readonly int associa_add = row.Int("associa_add");
    /// <summary>
    /// A float here, though CanteenRate reads a column of the same name as an int.
    /// </summary>
    public readonly float popular_point = row.Float("popular_point");
}
