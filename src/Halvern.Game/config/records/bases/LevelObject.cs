namespace Halvern.Conf;

/// <summary>A row that names one level of something.</summary>
public abstract class LevelObject(JsonTable? row)
{
    public readonly int level = row.Int("level");
    public readonly string name = row.Text("name");
}
