namespace Halvern.Conf;

/// <summary>A kind of campus building.</summary>
public sealed class BuildKind(JsonTable? row) : KindObject(row);
