namespace Halvern.Event;

/// <summary>A research project has come to a halt, and why.</summary>
public sealed class ProjectPauseHandler(StageManager stage) : CollegeNotice(stage, "clock")
{
    protected override bool OnHandle()
    {
        ProjectItem project = Tables.ProjectItem1s[IntArg("id")];
        return ShowAbout(project.college, project.name, Texts.Show($"ProjectPause{(int)Arg<ProjectPause>("reason")}"));
    }
}
