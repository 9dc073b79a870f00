/*
 * Looks up the finished project by the "id" argument and shows its name for its college.
 */
namespace Halvern.Event;

/// <summary>A research project is complete.</summary>
public sealed class ProjectOverHandler(StageManager stage) : CollegeNotice(stage, "microscope")
{
    protected override bool OnHandle()
    {
        ProjectItem project = Tables.ProjectItem1s[IntArg("id")];
        return ShowAbout(project.college, project.name);
    }
}
