/*
 * Compares the largest grade of one degree with the number of students the college's teachers can
 * take, and draws the result as a badge, a bar and two captions. The constructor lays the controls
 * out once, and Show fills them again from whichever college and degree it is given.
 */
namespace Halvern;

/// <summary>How much of what a college's teachers can take in a grade of one degree its largest grade uses.</summary>
public sealed class CapacityTile : Column
{
    private readonly Label name = Kit.Strong();
    private readonly Badge state = new();
    private readonly ProgressBar load = new() { Height = 12, TrackColor = Theme.Well };
    private readonly Label most = Kit.Caption();
    private readonly Label largest = Kit.Caption();

    public CapacityTile()
    {
        Surface = Theme.CardBox;
        Padding = new Edges(24, 12);
        Gap = 6;
        AddRange([new Row(name.Grows(), state), load, new Row(largest.Grows(), most)]);
    }

    public void Show(CollegeData college, StudentKind degree)
    {
        bool enough = college.TeacherEnough(degree.kind).Count == 0;
        // Max throws on an empty sequence of ints, so DefaultIfEmpty supplies a 0 when the degree
        // has no grades. Grades of 30, 45 and 20 give 45.
        int students = college.StudentMgr.InGrades(degree.kind).Select(cohort => cohort.GetCount()).DefaultIfEmpty().Max();
        int places = college.TeacherMgr.MaxTeach(degree.kind);
        name.Text = degree.name;
        // The empty case is tested first, so a degree without students reads as neutral whatever
        // TeacherEnough found.
        state.Show(
            Texts.Show(students == 0 ? "TeachingNobody" : enough ? "TeachingEnough" : "TeachingShort"),
            students == 0 ? Tone.Neutral : enough ? Tone.Gain : Tone.Loss);
        load.Value = (float)students / places;
        load.Color = enough ? Theme.Jade : Theme.Loss;
        largest.Text = Texts.Format("TeachingLargest", students);
        most.Text = Texts.Format("TeachingPlaces", places);
    }
}
