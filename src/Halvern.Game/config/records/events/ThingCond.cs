namespace Halvern.Conf;

/// <summary>A condition for a random thing to be drawn.</summary>
public sealed class ThingCond(JsonTable? row)
{
    public readonly int id = row.Int("id");
    public readonly int type = row.Int("type");

    /// <summary>A CompareType.</summary>
    public readonly int compare = row.Int("compare");

    public readonly int value = row.Int("value");

    /// <summary>Above 0: one matching instance becomes the thing's subject.</summary>
    public readonly int random = row.Int("random");

    /// <summary>The target: a <see cref="ValueType"/>.</summary>
    public int type1 => type / 1000000;

    /// <summary>The instance or group within the target.</summary>
    public int type2 => type / 1000 % 1000;

    /// <summary>The attribute.</summary>
    public int type3 => type % 1000;
}
