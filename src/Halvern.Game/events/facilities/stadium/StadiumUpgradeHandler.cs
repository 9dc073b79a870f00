/*
 * Names the upgraded ground from its StadiumItems row; watching opens the sport venue panel, with
 * Finish as its callback.
 */
namespace Halvern.Event;

/// <summary>A sports ground has been upgraded.</summary>
public sealed class StadiumUpgradeHandler(StageManager stage) : FacilityNotice(stage, "buildings/stadium")
{
    protected override string Body(int id) => Content(NameOf(Tables.StadiumItems[id]));

    protected override void OnWatchClick() => Screens.ShowSportVenuePanel(true, Finish);
}
