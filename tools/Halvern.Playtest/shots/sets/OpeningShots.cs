/*
 * Walks a new player's path from launch to the first college, shooting each stop, and ends by
 * loading the Load scene. The steps form one chain: each click relies on the screen left by the
 * one before, and AwaitTutorial holds the walk until the guide reaches the wanted step.
 */
namespace Halvern.Playtest;

/// <summary>From the loading screen through the title and the tutorial to the first college.</summary>
public sealed class OpeningShots : IShotSet
{
    public void Take(Camera camera) => camera.FromLaunch(game =>
    {
        GameControl.UnPackText(SampleSchool.Grown.Dump);
        StartManager.Instance.Init();
        camera.Shoot(game, "title");
        game.Click("CadpaBtn");
        camera.Shoot(game, "title-age");
        game.Click("CadpaPanel/closeBtn");
        game.Click("OnfileControl/closeBtn");
        camera.Shoot(game, "title-bare");
        game.Click("StartBtn");

        // The index counts from zero, so slot 1 would be button 0.
        game.Click("OnfileItem/Button3", GameDriver.Slot - 1);
        game.Settle();
        // Two names are entered in turn: the shot follows the five-character one, and the
        // two-character one leads on to the introduction.
        game.Type("nInputField", "青岚山理工", enter: true);
        camera.Shoot(game, "naming");
        game.Type("nInputField", "青岚", enter: true);
        game.Advance(4);
        camera.Shoot(game, "introduction");
        AwaitTutorial(game, "3");
        camera.Shoot(game, "tutorial-level");
        game.Click("LevelBtn");
        camera.Shoot(game, "tutorial-conditions");
        game.Dismiss();
        AwaitTutorial(game, "1");
        camera.Shoot(game, "tutorial-site");
        game.Click("Site12");
        camera.Shoot(game, "tutorial-choose");
        game.Click("openBtn", 0);
        camera.Shoot(game, "tutorial-build");
        game.Advance(3);
        game.Click("PopupItem", 0);
        camera.Shoot(game, "tutorial-college");

        game.App.LoadScene(Scenes.Load);
        game.Advance(2);
        // Without settling, the shot catches the loading screen still in progress.
        camera.Shoot(game, "loading", settle: false);
    });

    private static void AwaitTutorial(GameDriver game, string key) =>
        game.AdvanceUntil(() => GuideControl.Instance.Running == key);
}
