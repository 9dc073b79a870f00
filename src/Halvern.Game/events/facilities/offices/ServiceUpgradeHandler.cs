/*
 * Reads the upgraded office's name from ServiceItems by id; watching opens the service panel, with
 * Finish as its callback.
 */
namespace Halvern.Event;

/// <summary>A service office has been upgraded.</summary>
public sealed class ServiceUpgradeHandler(StageManager stage) : FacilityNotice(stage, "buildings/service")
{
    protected override string Body(int id) => Content(NameOf(Tables.ServiceItems[id]));

    protected override void OnWatchClick() => Screens.ShowServicePanel(true, Finish);
}
