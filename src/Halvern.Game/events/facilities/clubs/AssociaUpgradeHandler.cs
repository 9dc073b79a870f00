/*
 * Fills the notice with the club's name from AssociaItems; watching opens the corporation panel,
 * with Finish as its callback.
 */
namespace Halvern.Event;

/// <summary>A club has risen a level.</summary>
public sealed class AssociaUpgradeHandler(StageManager stage) : FacilityNotice(stage, "buildings/clubs")
{
    protected override string Body(int id) => Content(NameOf(Tables.AssociaItems[id]));

    protected override void OnWatchClick() => Screens.ShowCorporationPanel(true, Finish);
}
