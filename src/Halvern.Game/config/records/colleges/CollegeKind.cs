namespace Halvern.Conf;

/// <summary>A kind of college.</summary>
public sealed class CollegeKind(JsonTable? row) : KindObject(row);
