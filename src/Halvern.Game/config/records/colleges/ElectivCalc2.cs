namespace Halvern.Conf;

/// <summary>Band of the electives open in the whole school: their effects.</summary>
public sealed class ElectivCalc2(JsonTable? row) : EffectObject(row)
{
    public readonly int count_dw = row.Int("count_dw");
    public readonly int count_up = row.Int("count_up");
}
