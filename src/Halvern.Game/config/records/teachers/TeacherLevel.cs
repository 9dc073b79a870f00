/*
 * Reads one table row into fields while the object is built, on top of what LevelObject takes from
 * the same row; afterwards only GetCount does any work, looking up the counts by kind.
 */
namespace Halvern.Conf;

/// <summary>A rank of teacher.</summary>
public sealed class TeacherLevel(JsonTable? row) : LevelObject(row)
{
    public readonly int score = row.Int("score");
    public readonly int wage = row.Int("wage");

    /// <summary>Above 0: teachers of this rank are named persons.</summary>
    public readonly int npc = row.Int("npc");

    /// <summary>In monthly wages.</summary>
    public readonly int fire_cost = row.Int("fire_cost");

    public readonly int fire_feel = row.Int("fire_feel");
    public readonly int min_age = row.Int("min_age");
    public readonly int max_age = row.Int("max_age");
    public readonly int min_point = row.Int("min_point");
    public readonly int max_point = row.Int("max_point");
    public readonly int amin_point = row.Int("amin_point");
    public readonly int amax_point = row.Int("amax_point");
    public readonly int up_weight = row.Int("up_weight");

    /// <summary>Study needed for promotion; 0 or less: none.</summary>
    public readonly int up_point = row.Int("up_point");

    public readonly int init_count = row.Int("init_count");
    /// <summary>
    /// Readonly fixes the reference only; entries can still be changed, and GetCount would see the
    /// change.
    /// </summary>
    public readonly OrderedDictionary<int, int> counts = row.NumberedInts("count", 1, 3);

    /// <summary>
    /// A kind without an entry gives 0 instead of throwing, so it looks the same as a stored 0.
    /// </summary>
    public int GetCount(int kind) => counts.GetValueOrDefault(kind);
}
