namespace Halvern.Conf;

/// <summary>A row that has an id, a name and a description.</summary>
public abstract class ItemObject(JsonTable? row)
{
    public readonly int id = row.Int("id");
    public readonly string name = row.Text("name");
    public readonly string desc = row.Text("desc");
}
