namespace Halvern.Conf;

/// <summary>Band of the students' pressure: its share in study and quality.</summary>
public sealed class StudentCalc1(JsonTable? row)
{
    public readonly int point_dw = row.Int("point_dw");
    public readonly int point_up = row.Int("point_up");
    public readonly float study_ratio = row.Float("study_ratio");
    public readonly float qualt_ratio = row.Float("qualt_ratio");
    public readonly string desc = row.Text("desc");
}
