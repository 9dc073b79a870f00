namespace Halvern.Conf;

/// <summary>A condition for a college to reach a level.</summary>
public sealed class CollegeCond(JsonTable? row) : CondObject(row);
