namespace Halvern.Conf;

/// <summary>A canteen.</summary>
public sealed class CanteenItem(JsonTable? row) : FacilityItem(row);
