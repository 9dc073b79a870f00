/*
 * Looks the new club's name up in AssociaItems; watching opens the corporation panel and hands it
 * Finish.
 */
namespace Halvern.Event;

/// <summary>A club has been founded.</summary>
public sealed class AssociaBuildHandler(StageManager stage) : FacilityNotice(stage, "buildings/clubs")
{
    protected override string Body(int id) => Content(NameOf(Tables.AssociaItems[id]));

    protected override void OnWatchClick() => Screens.ShowCorporationPanel(true, Finish);
}
