namespace Halvern.Conf;

/// <summary>A logistics office.</summary>
public sealed class LogistcItem(JsonTable? row) : FacilityItem(row)
{
    /// <summary>The partner kind whose points it raises; -1: none.</summary>
    public readonly int coopera = row.Int("coopera");
}
