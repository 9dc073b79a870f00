/*
 * Runs one school through promotions, enrollment and graduation in a single session. The panels
 * show state that the college manager changes along the way, so StudentAdm, StudentReg and
 * Graduate each run before the panel that reports on them. Later steps build on earlier ones, and
 * reordering them would alter the shots.
 */
namespace Halvern.Playtest;

/// <summary>The windows of the school year: enrollment, promotions, scholarships, forecasts and graduation.</summary>
public sealed class SchoolYearShots : IShotSet
{
    public void Take(Camera camera) => camera.WithBoth(game =>
    {
        Promotions(camera, game);
        Enrollment(camera, game);
        Graduation(camera, game);
    });

    private static void Enrollment(Camera camera, GameDriver game)
    {
        // Opens enrollment for 3 first and then for 1, so the typed 5000 and the seal belong to 1.
        game.Screens.ShowEnrollmentPanel(true, 3);
        camera.Shoot(game, "enrollment-doctors");
        game.Screens.ShowEnrollmentPanel(true, 1);
        game.Type("TranslateInput", "5000", enter: true, index: 0);
        camera.Shoot(game, "enrollment");
        game.Click("QSBtn");
        camera.Shoot(game, "enrollment-seal");
        game.Advance(5);
        game.School.CollegeMgr.StudentAdm(1);
        game.Screens.ShowDetailsPanel(true, 1);
        camera.Shoot(game, "admission");
        game.Click("DetailsPanel/xqBtn", 0);
        camera.Shoot(game, "admission-levels");
        game.School.CollegeMgr.StudentReg();
        game.Screens.ShowReportPanel(true);
        camera.Shoot(game, "registration");
    }

    private static void Promotions(Camera camera, GameDriver game)
    {
        // Made-up moves, keyed by college id and then by 1 or 2; the same table feeds both student
        // shots and the teacher shot.
        OrderedDictionary<int, OrderedDictionary<int, int>> moves = [];
        foreach (int id in game.School.CollegeMgr.Datas.Keys)
        {
            // Counts derive from the id, so they vary by college yet repeat between runs: id 10
            // gives 27 and 2, while id 28 gives 0 and 0.
            moves[id] = new() { [1] = id % 7 * 9, [2] = id % 4 };
        }

        game.Screens.ShowStudentPromotionPanel(true, moves, null, 1);
        camera.Shoot(game, "students-up");
        game.Screens.ShowStudentPromotionPanel(true, moves, null, 2);
        camera.Shoot(game, "students-down");
        game.Click("okBtn");
        game.Screens.ShowTeacherPromotionPanel(true, moves);
        camera.Shoot(game, "teachers-up");
        game.Screens.ShowTeacherPromotionPanel(false);
        game.Screens.ShowScholarshipPanel(true);
        game.Type("ScholarshipPanel/InputField", "600", enter: true, index: 0);
        camera.Shoot(game, "scholarship");
        game.Screens.ShowScholarshipPanel(false);
    }

    private static void Graduation(Camera camera, GameDriver game)
    {
        game.Screens.ShowEstimatePanel(true);
        camera.Shoot(game, "forecast");
        game.Click("EstimatePanel/xqBtn", 0);
        camera.Shoot(game, "forecast-college");
        // Degree 1 comes last so that its panel is the one still open for the click on xqBtn
        // below.
        foreach (int degree in (int[])[3, 1])
        {
            game.School.CollegeMgr.Graduate(degree);
            game.Screens.ShowGraduationPanel(true, degree);
            camera.Shoot(game, $"graduation-{degree}");
        }

        // The schools shot is taken only when CanDepart(1) holds, so a run may lack it.
        if (game.School.CollegeMgr.CanDepart(1))
        {
            game.Click("GraduationPanel/xqBtn", 0);
            camera.Shoot(game, "graduation-schools");
        }

        game.Screens.ShowGraduationPanel(false, 1);
        // First throws if the school has no colleges.
        game.Screens.Add(new HistoryPanel()).InitData(game.School.CollegeMgr.Datas.Keys.First());
        camera.Shoot(game, "graduation-history");
    }
}
