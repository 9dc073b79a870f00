namespace Halvern.Conf;

/// <summary>A student service office.</summary>
public sealed class ServiceItem(JsonTable? row) : FacilityItem(row)
{
    /// <summary>The partner kind whose points it raises; 0 or less: none.</summary>
    public readonly int coopera = row.Int("coopera");
}
