namespace Halvern.Conf;

/// <summary>A condition for the school to reach a level.</summary>
public sealed class SchoolCond(JsonTable? row) : CondObject(row);
