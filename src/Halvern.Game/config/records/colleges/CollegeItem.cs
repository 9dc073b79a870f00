namespace Halvern.Conf;

/// <summary>A college that the school can found.</summary>
public sealed class CollegeItem(JsonTable? row) : ItemObject(row)
{
    public readonly int kind = row.Int("kind");
    public readonly int game = row.Int("game");

    /// <summary>Elective points gained each day.</summary>
    public readonly int elct_point = row.Int("elct_point");

    public readonly int elct_limit1 = row.Int("elct_limit1");
    public readonly int elct_limit2 = row.Int("elct_limit2");
    public readonly OrderedDictionary<int, int> fees = row.NumberedInts("fee", 1, 3);

    public int GetFee(int kind) => fees.GetValueOrDefault(kind);
}
