/*
 * Finds the office's name in LogistcItems by id; watching opens the admin panel, with Finish as
 * its callback.
 */
namespace Halvern.Event;

/// <summary>A logistics office has been upgraded.</summary>
public sealed class LogistcUpgradeHandler(StageManager stage) : FacilityNotice(stage, "buildings/admin")
{
    protected override string Body(int id) => Content(NameOf(Tables.LogistcItems[id]));

    protected override void OnWatchClick() => Screens.ShowAdminPanel(true, Finish);
}
