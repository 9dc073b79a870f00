namespace Halvern.Conf;

/// <summary>Band of teaching capacity per student: the factor on study.</summary>
public sealed class StudentGrow(JsonTable? row) : RatioObject(row)
{
    public readonly float study_ratio = row.Float("study_ratio");
}
