namespace Halvern.Conf;

/// <summary>A rank of research project.</summary>
public sealed class ProjectLevel(JsonTable? row) : LevelObject(row)
{
    public readonly int score = row.Int("score");
}
