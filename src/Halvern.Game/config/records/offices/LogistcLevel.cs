namespace Halvern.Conf;

/// <summary>One level of a logistics office.</summary>
public sealed class LogistcLevel(JsonTable? row) : FacilityLevel(row)
{
    public readonly int next_days = row.Int("next_days");
    public readonly int per_point = row.Int("per_point");
}
