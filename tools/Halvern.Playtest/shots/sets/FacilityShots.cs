/*
 * Opens the facility windows one after another in both sample schools. The local Shoot takes each
 * window and then what its listed buttons open, skipping buttons that cannot be clicked in that
 * school. It puts away those dialogs but leaves the window itself, which some steps close
 * explicitly.
 */
namespace Halvern.Playtest;

/// <summary>The windows of the campus buildings, the business street and the yearly plans, with their dialogs.</summary>
public sealed class FacilityShots : IShotSet
{
    public void Take(Camera camera) => camera.WithBoth(game =>
    {
        UIManage screens = game.Screens;
        screens.ShowVenuePanel(true);
        Shoot("library", "creatBtn");
        screens.ShowSportVenuePanel(true);
        Shoot("stadium", "creatBtn");
        screens.ShowServicePanel(true, null);
        Shoot("service", "creatBtn", "xqBtn");
        screens.ShowCorporationPanel(true, null);
        Shoot("clubs", "creatBtn");
        // Adds the first club kind with active below 1 behind the open panel; InitUI then
        // refreshes the panel before the click on zcBtn.
        game.School.AssociaMgr.Append(game.School.AssociaMgr.Items.First(kind => kind.active < 1).id);
        screens.corporationPanel.InitUI();
        game.Click("zcBtn", 0);
        Shoot("clubs-supported");
        screens.ShowCanteenPanel(true);
        Shoot("canteen", "listBtn", "sjBtn");
        screens.ShowDormitoryPanel(true);
        Shoot("dormitory", "pzBtn", "kjBtn");
        screens.ShowBusinessPanel(true);
        Shoot("street", "zsBtn");
        screens.nBusinessPanel.Close();
        screens.ShowActivityPanel(true, null);
        game.Click("ActivityPanel/openBtn", 0);
        Shoot("plan-activities");
        screens.activityPanel.Close();
        screens.ShowCompetitionPanel(true);
        Shoot("plan-contests");
        screens.nCompetitionPanel.Close();

        // This panel is not opened through the screens object, so it is added to the root, filled
        // for the first college and activated by hand.
        FacilitiesPanel buildings = game.App.Root.Add(new FacilitiesPanel());
        buildings.InitUI(game.School.CollegeMgr.Datas.Keys.First());
        buildings.Active = true;
        Shoot("college-buildings", "creatBtn");

        // The window, then whatever each of the buttons opens, where this school lets it be pressed.
        void Shoot(string name, params string[] buttons)
        {
            camera.Shoot(game, name);
            // The filter is lazy: each button is tested just before its turn, after the previous
            // dialog has been put away.
            foreach (string button in buttons.Where(Reachable))
            {
                game.Click(button, 0);
                camera.Shoot(game, $"{name}-{button}");
                // A question is answered with no, so nothing is bought or changed by it. A button
                // that only raised a toast opened nothing to close; otherwise the dialog's close
                // button is clicked.
                if (Reachable("twoPanel/NoBtn"))
                {
                    game.Confirm(false);
                }
                else if (game.Toast == "")
                {
                    game.Click("closeBtn");
                }

                // Waits the toast out, since it would show in the next picture and be taken for
                // the next button's answer.
                game.AdvanceUntil(() => game.Toast == "");
            }
        }

        bool Reachable(string path) => game.Clickable<Widget>(path).Any();
    });
}
