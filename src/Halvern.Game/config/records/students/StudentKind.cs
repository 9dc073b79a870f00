namespace Halvern.Conf;

/// <summary>A degree: bachelor, master or doctor.</summary>
public sealed class StudentKind(JsonTable? row) : KindObject(row)
{
    /// <summary>Years of study.</summary>
    public readonly int grade = row.Int("grade");

    /// <summary>The effect code of its applicants.</summary>
    public readonly int sign_key = row.Int("sign_key");

    public readonly List<int> init_study = row.IntList("init_study");
    public readonly List<int> init_qualt = row.IntList("init_qualt");
}
