namespace Halvern.Conf;

/// <summary>A loan term on offer.</summary>
public sealed class SchoolLoan(JsonTable? row)
{
    public readonly int year = row.Int("year");

    /// <summary>Total interest in percent.</summary>
    public readonly float rate = row.Float("rate");
}
