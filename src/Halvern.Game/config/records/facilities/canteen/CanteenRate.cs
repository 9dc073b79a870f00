/*
 * Holds one price setting, read once from its row; with no base record to do it, the class reads
 * its own id.
 */
namespace Halvern.Conf;

/// <summary>A price setting of the self-run canteen.</summary>
public sealed class CanteenRate(JsonTable? row)
{
    public readonly int id = row.Int("id");
    public readonly int percent = row.Int("percent");
    public readonly int profit = row.Int("profit");
    public readonly int popular = row.Int("popular");
    /// <summary>
    /// Read as a float, so it can carry a fraction, unlike the int columns around it.
    /// </summary>
    public readonly float effect_ratio = row.Float("effect_ratio");
    public readonly int popular_point = row.Int("popular_point");
}
