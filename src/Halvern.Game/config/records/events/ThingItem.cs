namespace Halvern.Conf;

/// <summary>A random thing: a small story with a choice.</summary>
public sealed class ThingItem(JsonTable? row) : ItemObject(row)
{
    /// <summary>What the popup's plate shows: a drawing of art/subjects by its name, or a building by its path.</summary>
    public readonly string picture = row.Text("picture") is { Length: > 0 } named ? named : "story";

    public readonly int weight = row.Int("weight");

    /// <summary>Times it can happen in a game; 0 or less: any number.</summary>
    public readonly int count = row.Int("count");

    public readonly List<string> opts = row.NumberedTexts("opt", 1, 5);
}
