/*
 * Shoots the mini-game list through WithBoth, then plays on the Grown sample school in one
 * session. That session loses game1, shoots games 1, 3 and 4 part-way through ShootMidGame, and
 * finishes by winning game2, so each step must leave the screen free for the next.
 */
namespace Halvern.Playtest;

/// <summary>The list of mini-games, each game under way, and both kinds of result.</summary>
public sealed class MiniGameShots : IShotSet
{
    public void Take(Camera camera)
    {
        camera.WithBoth(game =>
        {
            game.Screens.ShowGameListPanel(true);
            camera.Shoot(game, "games");
        });
        camera.With(SampleSchool.Grown, game =>
        {
            GameListManager games = GameListManager.nInstace;
            games.StarGame1();
            camera.Shoot(game, "game1-start");
            // No tile is pressed while this time passes, which brings up the lost result.
            game.Advance(20);
            camera.Shoot(game, "game-lost");
            game.Dismiss();

            ShootMidGame(camera, game, "game1", games.nGame1, cleared: 6);
            ShootMidGame(camera, game, "game3", games.nGame3, cleared: 3);
            ShootMidGame(camera, game, "game4", games.nGame4, cleared: 9);

            games.StarGame2();
            game.Click(game.Tiles()[6]);
            camera.Shoot(game, "game2");
            while (games.nGame2.Active)
            {
                // Tiles are fetched again on each pass, and First throws if none is interactable
                // while the game is still active.
                game.Click(game.Tiles().First(tile => tile.Interactable));
            }

            camera.Shoot(game, "game-won");
        });
    }

    private static void ShootMidGame(Camera camera, GameDriver game, string name, MiniGame window, int cleared)
    {
        window.StarGame();
        game.ClearStages(cleared);
        game.PressTile(right: false);
        camera.Shoot(game, name);
        window.Close();
    }
}
