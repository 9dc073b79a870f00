/*
 * Reads a college building level's own three columns once, at construction, while FacilityLevel
 * takes the shared ones from the same row.
 */
namespace Halvern.Conf;

/// <summary>One level of a college's building.</summary>
public sealed class CbuildLevel(JsonTable? row) : FacilityLevel(row)
{
    public readonly int next_days = row.Int("next_days");
    public readonly int project_kind = row.Int("project_kind");
    public readonly int project_rate = row.Int("project_rate");
}
