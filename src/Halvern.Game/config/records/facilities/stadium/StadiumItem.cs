namespace Halvern.Conf;

/// <summary>A stadium.</summary>
public sealed class StadiumItem(JsonTable? row) : FacilityItem(row);
