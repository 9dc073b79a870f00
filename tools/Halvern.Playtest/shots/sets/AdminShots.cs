/*
 * Goes through the administration office in the new school and then in the grown one. FirstPages
 * opens the panel and must come before PartnerPages, which clicks inside it; between the two, each
 * school shows a dialog of its own. The picture names may repeat because Camera adds the sample's
 * name to them.
 */
namespace Halvern.Playtest;

/// <summary>The administration office: its three pages and their dialogs.</summary>
public sealed class AdminShots : IShotSet
{
    public void Take(Camera camera)
    {
        camera.With(SampleSchool.New, game =>
        {
            FirstPages(camera, game);
            game.Click("hqPanel/creatBtn");
            camera.Shoot(game, "admin-build");
            game.Click("creatPanel/closeBtn");
            game.School.Attr.Level.Update(3);
            PartnerPages(camera, game);
        });
        camera.With(SampleSchool.Grown, game =>
        {
            FirstPages(camera, game);
            game.Click("hqPanel/xqBtn");
            camera.Shoot(game, "admin-tied-partners");
            game.Screens.adminPanel.CloseHQXQ();
            PartnerPages(camera, game);
            // PartnerPages leaves the dialog of the first partner kind open, and this click needs
            // it there.
            game.Click("hzXQPanel/yqBtn", 0);
            camera.Shoot(game, "admin-partner-invited");
        });
    }

    private static void FirstPages(Camera camera, GameDriver game)
    {
        game.Screens.ShowAdminPanel(true);
        camera.Shoot(game, "admin-policies");
        game.Click("hqBtn");
        camera.Shoot(game, "admin-logistics");
    }

    private static void PartnerPages(Camera camera, GameDriver game)
    {
        game.Click("hzBtn");
        camera.Shoot(game, "admin-partners");
        game.Click("hzPanel/XQBtn", 0);
        camera.Shoot(game, "admin-partner-kind");
    }
}
