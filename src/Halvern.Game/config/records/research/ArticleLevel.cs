namespace Halvern.Conf;

/// <summary>A rank of article.</summary>
public sealed class ArticleLevel(JsonTable? row) : LevelObject(row)
{
    public readonly int score = row.Int("score");
}
