namespace Halvern.Event;

/// <summary>A shop has left the contracted canteen.</summary>
public sealed class CanteenLeaveHandler(StageManager stage) : FacilityNotice(stage, "buildings/canteen")
{
    protected override string Body(int id) => Content(NameOf(Tables.CanteenShops[id]));

    protected override void OnWatchClick() => Screens.ShowCanteenPanel(true, Finish);
}
