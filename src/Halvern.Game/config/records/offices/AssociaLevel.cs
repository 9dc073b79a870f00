namespace Halvern.Conf;

/// <summary>One level of a student club.</summary>
public sealed class AssociaLevel(JsonTable? row) : FacilityLevel(row)
{
    public readonly int next_days = row.Int("next_days");

    /// <summary>Popularity at which the club rises by itself.</summary>
    public readonly int next_popular = row.Int("next_popular");

    /// <summary>Chance to win a contest, in ten-thousandths.</summary>
    public readonly int contest_rate = row.Int("contest_rate");

    public readonly int library_key = row.Int("library_key");
    public readonly int library_add = row.Int("library_add");
    public readonly int stadium_key = row.Int("stadium_key");
    public readonly int stadium_add = row.Int("stadium_add");
}
