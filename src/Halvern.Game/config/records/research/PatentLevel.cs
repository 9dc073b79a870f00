namespace Halvern.Conf;

/// <summary>A rank of patent, and what licensing or donating it brings.</summary>
public sealed class PatentLevel(JsonTable? row) : LevelObject(row)
{
    public readonly int score = row.Int("score");

    /// <summary>Paid once for the licence.</summary>
    public readonly int empower_fee = row.Int("empower_fee");

    public readonly int share_dw = row.Int("share_dw");
    public readonly int share_up = row.Int("share_up");
    public readonly int donate_cfeel = row.Int("donate_cfeel");
    public readonly int donate_repute = row.Int("donate_repute");
}
