/*
 * Takes the dormitory's name from DormtryItems by id; watching opens the dormitory panel and
 * passes Finish on to it.
 */
namespace Halvern.Event;

/// <summary>A dormitory has been upgraded.</summary>
public sealed class DormtryUpgradeHandler(StageManager stage) : FacilityNotice(stage, "buildings/dormitory")
{
    protected override string Body(int id) => Content(NameOf(Tables.DormtryItems[id]));

    protected override void OnWatchClick() => Screens.ShowDormitoryPanel(true, Finish);
}
