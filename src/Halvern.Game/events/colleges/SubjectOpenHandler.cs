namespace Halvern.Event;

/// <summary>A college has opened a new major.</summary>
public sealed class SubjectOpenHandler(StageManager stage) : CollegeNotice(stage)
{
    protected override bool OnHandle()
    {
        SubjectItem major = Tables.SubjectItem1s[IntArg("id")];
        return ShowAbout(major.college, major.name);
    }
}
