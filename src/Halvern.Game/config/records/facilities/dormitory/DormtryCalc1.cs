namespace Halvern.Conf;

/// <summary>Band of students per bed: the effects of crowding.</summary>
public sealed class DormtryCalc1(JsonTable? row) : EffectObject(row)
{
    public readonly float ratio_dw = row.Float("ratio_dw");
    public readonly float ratio_up = row.Float("ratio_up");
}
