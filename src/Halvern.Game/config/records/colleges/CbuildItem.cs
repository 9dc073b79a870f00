namespace Halvern.Conf;

/// <summary>A building that belongs to one college.</summary>
public sealed class CbuildItem(JsonTable? row) : FacilityItem(row)
{
    public readonly int college = row.Int("college");
}
