namespace Halvern.Conf;

/// <summary>A random thing: a small story with a choice.</summary>
public sealed class ThingItem(JsonTable? row) : ItemObject(row)
{
    public readonly int weight = row.Int("weight");

    /// <summary>Times it can happen in a game; 0 or less: any number.</summary>
    public readonly int count = row.Int("count");

    public readonly List<string> opts = row.NumberedTexts("opt", 1, 5);
}
