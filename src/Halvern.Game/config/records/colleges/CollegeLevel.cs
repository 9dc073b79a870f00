namespace Halvern.Conf;

/// <summary>Whom a college of one level may enroll, its extra fees and its applicants, by student kind.</summary>
public sealed class CollegeLevel(JsonTable? row) : LevelObject(row)
{
    public readonly OrderedDictionary<int, int> flags = row.NumberedInts("flag", 0, 5);
    public readonly OrderedDictionary<int, int> fees = row.NumberedInts("fee", 0, 5);
    public readonly OrderedDictionary<int, int> signs = row.NumberedInts("sign", 0, 5);

    public int GetFlag(int kind) => flags.GetValueOrDefault(kind);

    public int GetFee(int kind) => fees.GetValueOrDefault(kind);

    public int GetSign(int kind) => signs.GetValueOrDefault(kind);
}
