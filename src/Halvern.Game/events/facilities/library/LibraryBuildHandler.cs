/*
 * Words the notice with the library's name from LibraryItems; watching opens the venue panel,
 * which receives Finish.
 */
namespace Halvern.Event;

/// <summary>A library has been built.</summary>
public sealed class LibraryBuildHandler(StageManager stage) : FacilityNotice(stage, "buildings/library")
{
    protected override string Body(int id) => Content(NameOf(Tables.LibraryItems[id]));

    protected override void OnWatchClick() => Screens.ShowVenuePanel(true, Finish);
}
