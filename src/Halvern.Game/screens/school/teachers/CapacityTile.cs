namespace Halvern;

/// <summary>The most students of one degree that a college's teachers can take in a grade, beside its largest grade.</summary>
public sealed class CapacityTile : ListRow
{
    private readonly Medallion emblem = new("graduation-cap");
    private readonly Stat most = new(align: Align.Start) { Grow = 1 };
    private readonly Stat largest = new("TeacherLargestGrade");

    public CapacityTile()
    {
        Gap = 16;
        AddRange([emblem, most, largest]);
    }

    public void Show(CollegeData college, StudentKind degree)
    {
        bool enough = college.TeacherEnough(degree.kind).Count == 0;
        int students = college.StudentMgr.InGrades(degree.kind).Select(cohort => cohort.GetCount()).DefaultIfEmpty().Max();
        emblem.Show(enough ? "graduation-cap" : "triangle-alert", enough ? Tone.Primary : Tone.Loss);
        most.Show(
            Texts.Format("TeacherCapacity", degree.name), college.TeacherMgr.MaxTeach(degree.kind) + Texts.Show("PeopleDesc"));
        largest.Value = students + Texts.Show("PeopleDesc");
        largest.Figure.Ink = enough ? null : Theme.Loss;
    }
}
