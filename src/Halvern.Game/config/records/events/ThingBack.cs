namespace Halvern.Conf;

/// <summary>One outcome of one option of a random thing.</summary>
public sealed class ThingBack(JsonTable? row)
{
    /// <summary>The outcome's own id.</summary>
    public readonly int bid = row.Int("bid");

    public readonly int id = row.Int("id");
    public readonly int opt = row.Int("opt");
    public readonly int weight = row.Int("weight");
    public readonly string desc = row.Text("desc");
    public readonly string button = row.Text("button");
    public readonly string notify = row.Text("notify");
    public readonly string sound = row.Text("sound");
}
