/*
 * Follows the loading scene from its first frame to the main scene, or to the prompt that a faulty
 * table brings up. The tests watch the frame rate, which is 0 during loading and 60 after it, and
 * the loading text, which gains dots and changes script. Settings that must hold from the start go
 * in through the prepare callback of the launch.
 */
using Halvern.Conf;
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class LoadingScreenTests
{
    [Fact]
    public void FramesDoNotWaitWhileTablesLoadAndTheRateComesBack()
    {
        using var game = GameDriver.Launch();
        game.App.LoadScene(Scenes.Load);
        game.Advance(1.5);
        Assert.Equal(0, game.App.FrameRate);
        Assert.Equal("正在加载..", game.Read("LoadAnima"));

        Assert.True(game.AdvanceUntil(() => game.App.SceneName == Scenes.Main));
        Assert.Equal(60, game.App.FrameRate);
    }

    [Fact]
    public void InTraditionalTheLoadingTextTurnsSoAsSoonAsItsTableIsIn()
    {
        using var game = GameDriver.Launch(prepare: () => Services.Prefs.SetInt(LanguageTool.save, (int)LanguageKind.TChinese));
        try
        {
            // Empties the store, so that the wait below cannot be met by language rows loaded
            // earlier.
            ConfManager.Reset();
            game.App.LoadScene(Scenes.Load);
            game.App.Step(0);
            Assert.Equal("正在加载", game.Read("LoadAnima"));

            // Well before the text is set again with its next dot.
            Assert.True(game.AdvanceUntil(() => ConfManager.Instance.LangInfos.Count > 0, seconds: 0.3));
            // A step of no time redraws the text without bringing on its next dot.
            game.App.Step(0);
            Assert.Equal("正在加載", game.Read("LoadAnima"));
            Assert.True(game.AdvanceUntil(() => game.App.SceneName == Scenes.Main));
        }
        finally
        {
            // A failure here must not leave Traditional to the tests that follow in this process.
            LanguageTool.kind = LanguageKind.SChinese;
        }
    }

    /// <summary>
    /// The row is a number where a record is expected. Rows are counted from 1 in the message, and
    /// the frame rate must come back after a failed load too.
    /// </summary>
    [Fact]
    public void ABrokenTableIsNamedAndTheGameOffersToQuit()
    {
        using var game = GameDriver.Launch(prepare: () => Services.Resources = new MemoryResources(Services.Resources)
        {
            ["Config/show_info"] = "[7]",
        });

        Assert.Contains("show_info, row 1", game.Read("PromptControl"));
        Assert.Equal(60, game.App.FrameRate);
        Assert.Empty(LayoutAudit.Problems(game.App));
        game.Click("RightButton");
        Assert.True(game.App.QuitRequested);
        game.Errors.Clear();
    }
}
