/*
 * Puts the office's name from ServiceItems into the notice; watching opens the service panel and
 * hands it Finish.
 */
namespace Halvern.Event;

/// <summary>A service office has opened.</summary>
public sealed class ServiceBuildHandler(StageManager stage) : FacilityNotice(stage, "buildings/service")
{
    protected override string Body(int id) => Content(NameOf(Tables.ServiceItems[id]));

    protected override void OnWatchClick() => Screens.ShowServicePanel(true, Finish);
}
