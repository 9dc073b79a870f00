/*
 * Reads a partner's kind, score and level_lmt from its row once, at construction.
 */
namespace Halvern.Conf;

/// <summary>A partner.</summary>
public sealed class CooperaItem(JsonTable? row) : ItemObject(row)
{
    public readonly int kind = row.Int("kind");
    public readonly int score = row.Int("score");
    public readonly int level_lmt = row.Int("level_lmt");
}
