/*
 * Loads one stage's time, board size and colour settings from a row at construction, and hands the
 * same row to EffectObject for the reward.
 */
namespace Halvern.Conf;

/// <summary>A stage of the odd-colour game; its effects are the reward.</summary>
public sealed class GameColor(JsonTable? row) : EffectObject(row)
{
    public readonly int stage = row.Int("stage");
    public readonly int time = row.Int("time");

    /// <summary>The board's width in tiles.</summary>
    public readonly int weight = row.Int("weight");

    public readonly int height = row.Int("height");
    /// <summary>
    /// The r, g and b bounds are six separate columns, so each channel can have its own range.
    /// </summary>
    public readonly int rand_rmin = row.Int("rand_rmin");
    public readonly int rand_rmax = row.Int("rand_rmax");
    public readonly int rand_gmin = row.Int("rand_gmin");
    public readonly int rand_gmax = row.Int("rand_gmax");
    public readonly int rand_bmin = row.Int("rand_bmin");
    public readonly int rand_bmax = row.Int("rand_bmax");
    public readonly string effect_desc = row.Text("effect_desc");
    /// <summary>
    /// The field is readonly but the lists are not: editing an outer or inner list changes this
    /// stage for all code that holds the record.
    /// </summary>
    public readonly List<List<int>> main_colors = row.StrictIntLists("main_colors");
}
