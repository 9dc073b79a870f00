/*
 * Resolves the event's "id" to a building row, whose college supplies the popup's picture and
 * second button.
 */
namespace Halvern.Event;

/// <summary>A college's building has been upgraded.</summary>
public sealed class CbuildUpgradeHandler(StageManager stage) : CollegeNotice(stage)
{
    protected override bool OnHandle()
    {
        CbuildItem building = Tables.CbuildItem1s[IntArg("id")];
        return ShowAbout(building.college, building.name);
    }
}
