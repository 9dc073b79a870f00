namespace Halvern.Conf;

/// <summary>A line of a college's score sheet.</summary>
public sealed class ScoreItem2(JsonTable? row) : ItemObject(row);
