/*
 * Plays the title screen: its list of saved slots, its drifting petals, the picture behind it and
 * the hidden way to the debug panel. Each test launches its own game and, where a saved school is
 * needed, unpacks a sample's dump first. Two tests click again without letting the game settle
 * after a start, to check what such an early click reaches.
 */
using Halvern.Conf;
using Halvern.Engine;
using Halvern.Playtest;
using SkiaSharp;

namespace Halvern.Tests;

public sealed class StartViewTests
{
    [Fact]
    public void StartingASlotOverAsksFirstAndOnlyThenReplacesItsSchool()
    {
        using var game = GameDriver.Launch();
        GameControl.UnPackText(SampleSchool.Grown.Dump);
        game.Click("OnfileControl/closeBtn");
        game.Click("StartBtn");
        // Button3 belongs to the slots without a school, so one slot fewer than the maximum shows
        // it.
        Assert.Equal(ConfManager.GetConstInt("OnfileMaxCount") - 1, game.FindAll("Button3").Count());
        Assert.Equal(Texts.Date("OnfileTime", Services.Prefs.GetInt("1_time")), game.Read("Text2"));

        game.Click("Button1");
        // After a refusal the slot list is opened again to see that the old school's name still
        // stands there.
        game.Confirm(yes: false);
        game.Click("StartBtn");
        Assert.Equal("青岚理工", game.Read("Text1"));

        game.Click("Button1");
        game.Confirm();
        // The new school has no college yet, unlike the sample it replaces, and it asks for a
        // name.
        Assert.Empty(game.School.CollegeMgr.Datas);
        Assert.Single(game.FindAll("SchoolNamePanel"));
    }

    [Fact]
    public void ThePetalsLeaveNoTraceWhereOnlyTheSquaresAboutThemAreDrawnAgain()
    {
        using var game = GameDriver.Launch();
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080, SKColorType.Bgra8888));
        game.App.Render(surface.Canvas);
        // Ten seconds at 30 frames each second, all drawn on one surface that is never cleared
        // here; whatever a petal left behind would stay and differ from the full snapshot below.
        for (int beat = 0; beat < 300; beat++)
        {
            game.App.Step(1 / 30.0);
            game.App.Render(surface.Canvas);
        }

        using SKImage whole = game.App.Snapshot();
        Assert.True(whole.PeekPixels().GetPixelSpan().SequenceEqual(surface.PeekPixels().GetPixelSpan()));
    }

    /// <summary>The title's picture is as large as the screen, and the game hides the title for a long while.</summary>
    [Fact]
    public void TheTitleGivesUpItsPictureWhenTheGameBegins()
    {
        using var game = GameDriver.Launch();
        GameControl.UnPackText(SampleSchool.Grown.Dump);
        // Taking a snapshot draws the title, which makes its artwork hold bitmaps; the image
        // itself is not needed.
        using (game.App.Snapshot())
        {
            Assert.True(Artwork.Named(TitleScenery.Art).KeepsBitmaps);
        }

        game.Continue();
        Assert.False(Artwork.Named(TitleScenery.Art).KeepsBitmaps);
    }

    [Fact]
    public void ASlotWithABrokenRecordIsListedWithoutANameAndLogged()
    {
        using var game = GameDriver.Launch(prepare: () =>
        {
            // The attributes break off in the middle of the JSON. Keys beginning with 2 belong to
            // the second slot, which is index 1 below.
            Services.Prefs.SetString("2_keys", "[]");
            Services.Prefs.SetString("2_attr", "{\"name\":");
        });

        Assert.Equal("", game.Read(game.Get<Node>("OnfileItem", 1).Find("Text1")!));
        Assert.Equal(Texts.Format("OnfileTime", 0, 0, 0), game.Read("Text2"));
        Assert.Single(game.Errors);
        game.Errors.Clear();
    }

    [Fact]
    public void OnlyQuickClicksOnTheLogoOpenTheDebugPanel()
    {
        using var game = GameDriver.Launch();
        var logo = game.Get<UIMultiClick>("DebugBtn");
        // The slow clicks come first, because nothing here closes the panel once the quick ones
        // have opened it.
        foreach ((double gap, bool opens) in new[] { (0.6, false), (0.2, true) })
        {
            // A second's rest keeps the clicks of one round from counting towards the next.
            game.Advance(1);
            for (int click = 0; click < logo.ClickCount; click++)
            {
                game.Click(logo);
                game.Advance(gap);
            }

            Assert.Equal(opens, DebugControl.Instance!.IsOpen());
        }
    }

    [Fact]
    public void AClickInTheFrameInWhichAGameStartsMeetsAStartedStage()
    {
        using var game = GameDriver.Launch();
        GameControl.UnPackText(SampleSchool.New.Dump);
        game.Click("OnfileControl/closeBtn");
        game.Click("StartBtn");
        // No Settle stands between this click, which starts the saved game, and the one on the
        // campus.
        game.Click("Button2");
        // Only a site whose mapID has no college will do, as the test expects the list of colleges
        // to open from it.
        game.Click(game.FindAll("CampusView").Single().Descendants().OfType<CollegeBtnData>()
            .First(site => !game.School.CollegeMgr.Map.Datas.ContainsKey(site.mapID)));
        game.Settle();

        Assert.Single(game.FindAll("CollegeListPanel"));
    }

    [Fact]
    public void AClickInTheFrameInWhichANewGameStartsMeetsTheNamingDialogFirst()
    {
        using var game = GameDriver.Launch();
        // Slots count from 1 and indexes from 0, hence the subtraction.
        game.Click("OnfileItem/Button3", GameDriver.Slot - 1);
        game.Click("CollegeBtn");
        game.Settle();

        // The naming dialog is the only open window, so the click on CollegeBtn opened nothing
        // beside or over it.
        Assert.Equal(["SchoolNamePanel"], FormManager.Instance.OpenForms.Select(window => window.Name));
    }
}
