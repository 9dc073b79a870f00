namespace Halvern.Conf;

/// <summary>A comfort that a dormitory level lists.</summary>
public sealed class DormtryInfo(JsonTable? row) : ItemObject(row);
