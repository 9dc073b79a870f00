/*
 * Shoots the statement, the system screen and the handbook in one session, with the ranking taken
 * twice: before and after Services.Web is replaced.
 */
namespace Halvern.Playtest;

/// <summary>The monthly statement, the system screen and the handbook.</summary>
public sealed class SystemShots : IShotSet
{
    public void Take(Camera camera) => camera.WithBoth(game =>
    {
        game.Screens.ShowPayPanel(true);
        camera.Shoot(game, "statement");
        game.Screens.ShowSystemPanel(true);
        camera.Shoot(game, "system");
        game.Click("SystemPanel/phsBtn");
        camera.Shoot(game, "system-offline");
        game.Advance(5);
        // Must come after the offline shot and before phsBtn is clicked again, since the second
        // click is what shows the ranking.
        Services.Web = new Leaders();
        game.Click("SystemPanel/gdBtn");
        game.Click("SystemPanel/phsBtn");
        camera.Shoot(game, "system-ranking");
        game.Screens.HidAllPanel();
        game.Screens.ShowHelpPanel(true);
        camera.Shoot(game, "help");
    });
}
