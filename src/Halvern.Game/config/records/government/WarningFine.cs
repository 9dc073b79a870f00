namespace Halvern.Conf;

/// <summary>The fine for an uncorrected warning at a school level.</summary>
public sealed class WarningFine(JsonTable? row)
{
    public readonly int kind = row.Int("kind");
    public readonly int level = row.Int("level");
    public readonly int fine = row.Int("fine");
}
