namespace Halvern.Conf;

/// <summary>A stage of mini-game 3; its effects are the reward.</summary>
public sealed class GameBlack(JsonTable? row) : EffectObject(row)
{
    public readonly int stage = row.Int("stage");
    public readonly float time = row.Float("time");
    public readonly string effect_desc = row.Text("effect_desc");
}
