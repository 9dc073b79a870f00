namespace Halvern.Conf;

/// <summary>A kind of shop on the business street, with the range of its value.</summary>
public sealed class BusinessKind(JsonTable? row) : KindObject(row)
{
    public readonly int base_dw = row.Int("base_dw");
    public readonly int level_dw = row.Int("level_dw");
    public readonly int base_up = row.Int("base_up");
    public readonly int level_up = row.Int("level_up");
}
