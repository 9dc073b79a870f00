namespace Halvern.Event;

/// <summary>A research project has won an award.</summary>
public sealed class ProjectPrizeHandler(StageManager stage) : CollegeNotice(stage, "prize")
{
    protected override bool OnHandle()
    {
        ProjectItem project = Tables.ProjectItem1s[IntArg("proj_id")];

        // The leader may have left the school since.
        string leader = Colleges.GetData(project.college)?.ProjectMgr.GetData(project.id)?.MasterNpc?.Name ?? "";
        string award = NameOf(Tables.AwardsItem1s[IntArg("awards_id")]);
        return ShowFor(project.college, Content(leader, NameOf(project), award));
    }
}
