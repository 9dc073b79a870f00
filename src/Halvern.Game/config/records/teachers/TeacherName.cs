namespace Halvern.Conf;

/// <summary>A name for a teacher.</summary>
public sealed class TeacherName(JsonTable? row)
{
    public readonly int sex = row.Int("sex");
    public readonly string name = row.Text("name");
}
