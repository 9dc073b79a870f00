namespace Halvern.Conf;

/// <summary>Band of a college's teaching load: the teachers' study gain.</summary>
public sealed class TeacherGrow(JsonTable? row) : RatioObject(row)
{
    public readonly float study_point = row.Float("study_point");
}
