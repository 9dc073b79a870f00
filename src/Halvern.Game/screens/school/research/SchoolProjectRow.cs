/*
 * Lays out one unfinished project for a school-wide list, combining the shared heading and
 * progress parts with the college that runs it. Show derives building picture and college name
 * from the item's college id, so the row needs nothing but the project.
 */
namespace Halvern;

/// <summary>An unfinished project in the list of the whole school.</summary>
public sealed class SchoolProjectRow : ListRow
{
    private readonly Picture building = new("", 88, 77) { Scale = 1.15f };
    private readonly ProjectHeading heading = new();
    private readonly ProjectProgress progress = new() { Width = 380 };
    private readonly Stat college = new("CollegeDesc", Align.Start) { Name = "collegeT", Width = 130 };
    private readonly Stat state = new("TypeDesc") { Name = "typeT", Width = 100 };

    public SchoolProjectRow()
    {
        Padding = new Edges(16, 8);
        AddRange([building, heading, college, progress, state]);
    }

    public void Show(ProjectData project)
    {
        // Every state other than Going is labelled as suspended and inked as a loss.
        bool running = project.State == ProjectState.Going;
        building.Art = CollegeBtns.ImageOf(project.Item.college);
        heading.Show(project.Item);
        progress.Show(project);
        college.Value = FoundedColleges.BuildingName(project.Item.college);
        state.Value = Texts.Show(running ? "ConductDesc" : "SuspensionDesc");
        state.Figure.Ink = running ? Theme.Gain : Theme.Loss;
    }
}
