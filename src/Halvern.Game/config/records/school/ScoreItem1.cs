namespace Halvern.Conf;

/// <summary>A line of the school's score sheet.</summary>
public sealed class ScoreItem1(JsonTable? row) : ItemObject(row);
