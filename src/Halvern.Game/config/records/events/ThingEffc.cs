namespace Halvern.Conf;

/// <summary>One effect of a random thing's outcome.</summary>
public sealed class ThingEffc(JsonTable? row)
{
    public readonly int bid = row.Int("bid");
    public readonly int type = row.Int("type");

    /// <summary>An OperateType.</summary>
    public readonly int operate = row.Int("operate");

    public readonly int value = row.Int("value");

    /// <summary>The target: a <see cref="ValueType"/>.</summary>
    public int type1 => type / 1000000;

    /// <summary>The instance or group within the target.</summary>
    public int type2 => type / 1000 % 1000;

    /// <summary>The attribute.</summary>
    public int type3 => type % 1000;
}
