/*
 * Takes the ground's name from StadiumItems by id; watching opens the sport venue panel, which is
 * given Finish.
 */
namespace Halvern.Event;

/// <summary>A sports ground has been built.</summary>
public sealed class StadiumBuildHandler(StageManager stage) : FacilityNotice(stage, "buildings/stadium")
{
    protected override string Body(int id) => Content(NameOf(Tables.StadiumItems[id]));

    protected override void OnWatchClick() => Screens.ShowSportVenuePanel(true, Finish);
}
