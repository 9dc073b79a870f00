/*
 * Copies an elective's own columns into read-only fields at construction; ItemObject takes id,
 * name and desc from the same row.
 */
namespace Halvern.Conf;

/// <summary>An elective course.</summary>
public sealed class ElectivItem(JsonTable? row) : ItemObject(row)
{
    public readonly int college = row.Int("college");
    public readonly int score = row.Int("score");
    public readonly int level_lmt = row.Int("level_lmt");
}
