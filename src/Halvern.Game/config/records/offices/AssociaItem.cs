namespace Halvern.Conf;

/// <summary>A student club.</summary>
public sealed class AssociaItem(JsonTable? row) : FacilityItem(row)
{
    /// <summary>0: the player cannot found it.</summary>
    public readonly int active = row.Int("active");
}
