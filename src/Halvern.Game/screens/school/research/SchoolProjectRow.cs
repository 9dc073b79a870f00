namespace Halvern;

/// <summary>An unfinished project in the list of the whole school.</summary>
public sealed class SchoolProjectRow : StartedProjectRow
{
    private readonly Stat college = new("CollegeDesc") { Name = "collegeT", Width = 130 };
    private readonly Stat state = new("TypeDesc") { Name = "typeT", Width = 100 };

    public SchoolProjectRow() => AddRange([college, state]);

    public void Show(ProjectData project)
    {
        bool running = project.State == ProjectState.Going;
        ShowProject(project);
        college.Value = FoundedColleges.BuildingName(project.Item.college);
        state.Value = Texts.Show(running ? "ConductDesc" : "SuspensionDesc");
        state.Figure.Ink = running ? Theme.Gain : Theme.Loss;
    }
}
