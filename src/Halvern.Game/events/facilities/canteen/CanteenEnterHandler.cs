namespace Halvern.Event;

/// <summary>A shop has moved into the contracted canteen.</summary>
public sealed class CanteenEnterHandler(StageManager stage) : FacilityNotice(stage, "shop")
{
    protected override string Body(int id) => Content(NameOf(Tables.CanteenShops[id]));

    protected override void OnWatchClick() => Screens.ShowCanteenPanel(true, Finish);
}
