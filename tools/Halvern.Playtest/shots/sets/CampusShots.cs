/*
 * Shows the new school founding a college and then the campus of both samples, which share
 * ShootCampus.
 */
namespace Halvern.Playtest;

/// <summary>The campus, the list of colleges to found and the list of those founded.</summary>
public sealed class CampusShots : IShotSet
{
    public void Take(Camera camera)
    {
        camera.With(SampleSchool.New, game =>
        {
            game.Click("Site11");
            camera.Shoot(game, "college-offers");
            game.Click("openBtn", 0);
            // Calls the last college's building day handler 45 times directly, so its construction
            // moves on without the game's clock playing those days.
            for (int day = 0; day < 45; day++)
            {
                game.School.CollegeMgr.Datas.Values.Last().Build.DayHandle();
            }

            game.Advance(3);
            // The pointer stays over the library while the campus picture is taken.
            game.App.Input.PointerMove(game.ToPixel(game.Get<Node>("PlaceLibrary"), new(160, 140)));
            ShootCampus(camera, game);
        });
        camera.With(SampleSchool.Grown, game => ShootCampus(camera, game));
    }

    private static void ShootCampus(Camera camera, GameDriver game)
    {
        game.Advance(5);
        camera.Shoot(game, "campus");
        game.Click("CollegeBtn");
        camera.Shoot(game, "college-roll");
    }
}
