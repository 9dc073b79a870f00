namespace Halvern.Conf;

/// <summary>One of the mini-games.</summary>
public sealed class GameItem(JsonTable? row) : ItemObject(row)
{
    /// <summary>Attempts that a stage allows.</summary>
    public readonly int count = row.Int("count");

    public readonly string effect = row.Text("effect");
    public readonly int stages = row.Int("stages");
}
