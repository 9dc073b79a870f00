/*
 * Looks up the building by the event's "id" and announces it under its college's name and picture.
 */
namespace Halvern.Event;

/// <summary>A college's building is finished.</summary>
public sealed class CbuildBuildHandler(StageManager stage) : CollegeNotice(stage)
{
    protected override bool OnHandle()
    {
        CbuildItem building = Tables.CbuildItem1s[IntArg("id")];
        return ShowAbout(building.college, building.name);
    }
}
