/*
 * Names the canteen by looking the id up in CanteenItems; watching opens the canteen panel with
 * Finish as its callback.
 */
namespace Halvern.Event;

/// <summary>A canteen has been upgraded.</summary>
public sealed class CanteenUpgradeHandler(StageManager stage) : FacilityNotice(stage, "buildings/canteen")
{
    protected override string Body(int id) => Content(NameOf(Tables.CanteenItems[id]));

    protected override void OnWatchClick() => Screens.ShowCanteenPanel(true, Finish);
}
