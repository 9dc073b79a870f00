/*
 * Copies one row into readonly fields during construction, as texts, whole numbers and lists,
 * beside what KindObject takes from that row.
 */
namespace Halvern.Conf;

/// <summary>A kind of partner, and how partners of that kind are won and invited.</summary>
public sealed class CooperaKind(JsonTable? row) : KindObject(row)
{
    public readonly string desc = row.Text("desc");
    public readonly int show = row.Int("show");
    public readonly int invite = row.Int("invite");
    /// <summary>
    /// Readonly fixes only the reference, here and in the two lists below; their elements can still
    /// be changed.
    /// </summary>
    public readonly List<int> invite_cd = row.IntList("invite_cd");
    public readonly List<int> invite_day = row.IntList("invite_day");
    public readonly List<int> arrive_add = row.IntList("arrive_add");
    public readonly int limit_dw = row.Int("limit_dw");
    public readonly int limit_up = row.Int("limit_up");
    public readonly string unlock_desc = row.Text("unlock_desc");
    public readonly string invite_desc = row.Text("invite_desc");
    public readonly string arrive_desc = row.Text("arrive_desc");
}
