namespace Halvern.Conf;

/// <summary>One result of a contest.</summary>
public sealed class ContestBack(JsonTable? row)
{
    public readonly int id = row.Int("id");

    /// <summary>1: won; 0: lost; -1: could not pay the entry.</summary>
    public readonly int back = row.Int("back");

    public readonly int popular = row.Int("popular");
    public readonly int impact = row.Int("impact");
    public readonly int money = row.Int("money");
    public readonly string desc = row.Text("desc");
}
