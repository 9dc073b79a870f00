namespace Halvern.Conf;

/// <summary>The percent chance that a finished project adds to winning an award.</summary>
public sealed class ProjectPrize(JsonTable? row)
{
    public readonly int college = row.Int("college");
    public readonly int proj_id = row.Int("proj_id");
    public readonly int awards_id = row.Int("awards_id");
    public readonly int rate = row.Int("rate");
}
