/*
 * Extends the shared level columns with three of its own; count_ratio alone is a float, so it can
 * carry a fraction.
 */
namespace Halvern.Conf;

/// <summary>One level of a service office.</summary>
public sealed class ServiceLevel(JsonTable? row) : FacilityLevel(row)
{
    public readonly int next_days = row.Int("next_days");
    public readonly int per_point = row.Int("per_point");
    public readonly float count_ratio = row.Float("count_ratio");
}
