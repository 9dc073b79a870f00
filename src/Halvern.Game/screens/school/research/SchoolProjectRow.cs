namespace Halvern;

/// <summary>An unfinished project in the list of the whole school.</summary>
public sealed class SchoolProjectRow : ListRow
{
    private readonly Picture building = new(width: 80, height: 70);
    private readonly ProjectHeading heading = new() { Grow = 1 };
    private readonly ProjectProgress progress = new() { Width = 380 };
    private readonly Stat college = new("CollegeDesc") { Name = "collegeT", Width = 130 };
    private readonly Stat state = new("TypeDesc") { Name = "typeT", Width = 100 };

    public SchoolProjectRow() => AddRange([building, heading, progress, college, state]);

    public void Show(ProjectData project)
    {
        bool running = project.State == ProjectState.Going;
        building.Art = FoundedColleges.Art(project.Item.college);
        heading.Show(project.Item);
        progress.Show(project);
        college.Value = FoundedColleges.BuildingName(project.Item.college);
        state.Value = Texts.Show(running ? "ConductDesc" : "SuspensionDesc");
        state.Figure.Ink = running ? Theme.Gain : Theme.Loss;
    }
}
