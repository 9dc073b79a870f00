namespace Halvern.Conf;

/// <summary>A row that names one kind of something.</summary>
public abstract class KindObject(JsonTable? row)
{
    public readonly int kind = row.Int("kind");
    public readonly string name = row.Text("name");
}
