namespace Halvern.Conf;

/// <summary>A field of research.</summary>
public sealed class ProjectKind(JsonTable? row) : KindObject(row)
{
    public readonly int college = row.Int("college");
}
