namespace Halvern.Conf;

/// <summary>A rank of award.</summary>
public sealed class AwardsLevel(JsonTable? row) : LevelObject(row)
{
    public readonly int score = row.Int("score");
}
