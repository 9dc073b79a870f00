/*
 * Plays the newcomer's tutorial through real clicks, as a list of steps that a test can cut off
 * anywhere. Play launches a game and runs the first so many steps; a test then inspects that game,
 * disturbs it, or quits and continues from the same preferences. Progress lives in two places: a
 * counter saved with the school, and a finish mark for each tutorial in the preferences.
 * AssertNothingLifted checks that no mask, hint or raised object is left behind.
 */
using Halvern.Data;
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class TutorialTests
{
    /// <summary>Not the site that the pointer suggests.</summary>
    private const int Site = 15;

    /// <summary>What a newcomer does and waits for, from the title to the last hint.</summary>
    private static readonly Action<GameDriver>[] Opening =
    [
        game => StartNew(game),
        game => game.Type("nInputField", "青岚", enter: true),
        game => Await(game, "3"),
        game => game.Click("LevelBtn"),
        game => game.Dismiss(),
        game => Await(game, "1"),
        game => game.Click($"Site{Site}"),
        game => game.Click("openBtn", 0),
        game => Assert.True(game.AdvanceUntil(() => game.Shows("PopupItem"), seconds: 3)),
        game => game.Click("PopupItem"),
        game => game.Click("CollegePanel/LevelBtn"),
    ];

    /// <summary>
    /// Begins at 1, because with no step played there is no school to continue.
    /// </summary>
    public static TheoryData<int> QuittingPoints => [.. Enumerable.Range(1, Opening.Length)];

    private static GuideControl Guide => GuideControl.Instance;

    [Theory]
    [MemberData(nameof(QuittingPoints))]
    public void QuittingAtAnyStepResumesAndEndsWithOneCollegeAndARunningClock(int steps)
    {
        var prefs = PreferenceStore.InMemory();
        Play(steps, prefs).Dispose();

        using var game = GameDriver.Launch(prefs);
        game.Click("Button2");
        game.App.Step(0);
        // Indexed by the saved counter, this gives the step of Opening to go on from: a counter of
        // 1 resumes at Opening[5], the wait for tutorial "1". A step inserted into Opening shifts
        // these indexes and the step numbers in the other tests.
        int[] resumesAt = [1, 5, 8];
        int counter = game.School.Guide.Value;
        Action<GameDriver>[] rest = counter < resumesAt.Length
            ? Opening[resumesAt[counter]..]
            : [it => it.Click($"Site{Site}"), Opening[^1]];
        Array.ForEach(rest, step => step(game));
        game.Dismiss();
        game.Click("CollegePanel/closeBtn");

        int date = game.Stage.TimeMgr.CurrentTime;
        Assert.True(game.AdvanceUntil(() => game.Stage.TimeMgr.CurrentTime > date, seconds: 2));
        Assert.Equal("青岚", game.School.Attr.Name.Value);
        Assert.Equal(3, game.School.Guide.Value);
        CollegeData college = Assert.Single(game.School.CollegeMgr.Datas.Values);
        Assert.Equal((Site, BuildState.Normal), (college.GetMap(), college.Build.State));
        AssertNothingLifted(game);
    }

    /// <summary>
    /// The number says how many steps of Opening have been played: after 6, the next step clicks a
    /// site, and all ten are open to choice. After 2, nothing may be clicked until tutorial "3"
    /// runs.
    /// </summary>
    [Theory]
    [InlineData(1, "nInputField YesBtn")]
    [InlineData(2, "")]
    [InlineData(3, "LevelBtn")]
    [InlineData(6, "Site10 Site11 Site12 Site13 Site14 Site15 Site16 Site17 Site18 Site19")]
    [InlineData(7, "openBtn")]
    [InlineData(8, "Site15")]
    [InlineData(10, "LevelBtn")]
    public void EachStepLetsOnlyItsOwnObjectsBeClicked(int steps, string names)
    {
        using GameDriver game = Play(steps);

        Assert.Equal(names, string.Join(' ', game.Clickable().Select(widget => widget.Name).Distinct()));
    }

    [Fact]
    public void TheCountdownDoesNotFinishAgainATutorialThatAClickOnTheSiteEnded()
    {
        using GameDriver game = Play(8);
        game.Advance(1);
        Assert.Equal("50%", game.Read("buildSlider"));

        game.Click($"Site{Site}");
        Assert.Equal(Texts.Show("TipsDesc2"), game.Toast);
        Assert.True(GuideControl.IsFinish("2"));
        // Erases the finish mark. If the end of the building finished the tutorial a second time,
        // the mark would be back after the next second.
        Services.Prefs.DeleteKey("Guide_2");
        game.Advance(1);

        Assert.False(GuideControl.IsFinish("2"));
        Assert.Equal(3, game.School.Guide.Value);
    }

    [Fact]
    public void AReplacedTutorialIsPutBackWithoutBeingFinished()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        var finished = new List<string>();
        Guide.StartGuide("1", () => finished.Add("1"));
        Guide.StartGuide("3", () => finished.Add("3"));
        var site = game.Get<Button>("Site10");

        Assert.False(game.CanClick(site));
        // Calls the handler directly, past the mask that blocks real clicks, to show that the
        // replaced tutorial no longer listens to its site.
        site.Click!();
        Assert.Empty(finished);
        game.Screens.HidAllPanel();
        game.Click("LevelBtn");
        game.Dismiss();
        game.Click("LevelBtn");

        Assert.Equal(["3"], finished);
        Assert.False(GuideControl.IsFinish("1"));
        AssertNothingLifted(game);
    }

    /// <summary>
    /// After ten steps the tutorial waits for a button inside the college window. Closing that
    /// window must clear the mask without marking tutorial "4" as finished, or the player would be
    /// stuck behind it.
    /// </summary>
    [Fact]
    public void TheMaskGoesWhenTheWindowOfItsButtonIsClosedFromOutside()
    {
        using GameDriver game = Play(10);

        game.Screens.HidAllPanel();

        Assert.False(GuideControl.IsFinish("4"));
        AssertNothingLifted(game);
    }

    [Fact]
    public void AnUnknownTutorialIsLoggedAndCountsAsFinished()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        bool finished = false;

        // The callback must run within this call, as no frame is stepped before the check; a
        // caller waiting on a misspelt key would otherwise hang.
        Guide.StartGuide("9", () => finished = true);

        Assert.True(finished);
        Assert.EndsWith("9", Assert.Single(game.Errors));
        game.Errors.Clear();
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static GameDriver Play(int steps, PreferenceStore? prefs = null)
    {
        var game = GameDriver.Launch(prefs);
        Array.ForEach(Opening[..steps], step => step(game));
        return game;
    }

    private static void StartNew(GameDriver game)
    {
        // Slots count from 1, the matching buttons from 0.
        game.Click("OnfileItem/Button3", GameDriver.Slot - 1);
        game.App.Step(0);
    }

    private static void Await(GameDriver game, string key) => Assert.True(game.AdvanceUntil(() => Guide.Running == key));

    private static void AssertNothingLifted(GameDriver game)
    {
        Assert.Empty(game.FindAll("BgImg").Concat(game.FindAll("GuideHint")));
        Assert.All<Node>([.. CollegeBtns.nInstace.Sites, game.Screens.collegeListPanel], node => Assert.Null(node.Lift));
    }
}
