/*
 * Opens the school overview once and clicks through its tabs, naming each shot after its button,
 * so xsBtn gives overview-xsBtn.
 */
namespace Halvern.Playtest;

/// <summary>Every page of the school overview.</summary>
public sealed class OverviewShots : IShotSet
{
    public void Take(Camera camera) => camera.WithBoth(game =>
    {
        game.Screens.ShowSchoolDataPanel(true);
        camera.Shoot(game, "overview");
        foreach (string tab in (string[])["lsBtn", "xsBtn", "bsBtn", "kyBtn", "xxBtn"])
        {
            game.Click($"SchoolDataPanel/{tab}");
            camera.Shoot(game, $"overview-{tab}");
        }

        // The score page is reached through tjBtn, so the order of these two clicks matters.
        game.Click("SchoolDataPanel/tjBtn");
        game.Click("SchoolDataPanel/scoreBtn");
        camera.Shoot(game, "overview-score");
    });
}
