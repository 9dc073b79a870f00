namespace Halvern.Conf;

/// <summary>One year of study of a degree.</summary>
public sealed class StudentGrade(JsonTable? row)
{
    public readonly int kind = row.Int("kind");
    public readonly int grade = row.Int("grade");
    public readonly string name = row.Text("name");

    /// <summary>Added to the school year to give this grade's year of entry.</summary>
    public readonly int year = row.Int("year");
}
