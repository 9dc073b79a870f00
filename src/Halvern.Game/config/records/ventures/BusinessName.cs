namespace Halvern.Conf;

/// <summary>A name for a shop on the business street.</summary>
public sealed class BusinessName(JsonTable? row)
{
    public readonly int id = row.Int("id");
    public readonly string name = row.Text("name");
}
