namespace Halvern.Conf;

/// <summary>A stage of the arithmetic game; its effects are the reward.</summary>
public sealed class GameCalc(JsonTable? row) : EffectObject(row)
{
    public readonly int stage = row.Int("stage");
    public readonly int time = row.Int("time");
    public readonly int num_count = row.Int("num_count");
    public readonly int num_min = row.Int("num_min");
    public readonly int num_max = row.Int("num_max");
    public readonly string effect_desc = row.Text("effect_desc");
}
