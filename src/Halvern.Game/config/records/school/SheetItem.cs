namespace Halvern.Conf;

/// <summary>A line of the monthly statement.</summary>
public sealed class SheetItem(JsonTable? row) : ItemObject(row);
