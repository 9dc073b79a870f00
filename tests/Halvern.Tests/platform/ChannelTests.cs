/*
 * Tests how the channel configuration turns into working services. StartUp restarts the app with
 * an SdkControl holding one channel entry, and ChnlControl makes the handlers that entry names.
 * These call the outside kits, which FakeKits replaces, and SendCode plays the store's answers
 * back to whichever listener registered last. Preferences outlive a restart, which the tests of
 * start counts rely on.
 */
using Halvern.Engine;

namespace Halvern.Tests;

public sealed class ChannelTests : PlatformRig
{
    /// <summary>
    /// The key is a number here, and the kit must still receive it as the text 77.
    /// </summary>
    private const string StoreOne = """ "fcm_os": {"handler": "StoreOneFcmHandler", "key": 77} """;
    private const string StoreTwo = """ "fcm_os": {"handler": "StoreTwoFcmHandler", "key": "id"} """;

    /// <summary>
    /// Creating it installs the fake kits. The test framework makes a new instance of the class for
    /// each case, so Calls begins empty.
    /// </summary>
    private readonly FakeKits kits = new();

    /// <summary>
    /// Only CN uses the entry ending in _cn; other regions, an empty one included, use _os.
    /// </summary>
    [Theory]
    [InlineData("CN", "east")]
    [InlineData("TW", "west")]
    [InlineData("", "west")]
    public void StatisticsGoToTheHandlerOfTheRegion(string region, string key)
    {
        Services.Region = region;
        StartUp("""
            "stat_cn": {"handler": "AnalyticsStatHandler", "key": "east"},
            "stat_os": {"handler": "AnalyticsStatHandler", "key": "west"}
            """);
        // Without a number the event carries a null value, which the log shows as nothing after
        // the equals sign.
        ChnlControl.Instance.AppendStat("a");
        ChnlControl.Instance.AppendStat("b", -2);
        ChnlControl.Instance.OpenPanel("p");
        ChnlControl.Instance.ClosePanel("p");

        Assert.Equal([$"analytics {key} Shop", "event a=", "event b=-2", "begin p", "end p"], kits.Calls);
    }

    /// <summary>
    /// The cases are an entry that is no object, a class that is no handler, a missing key, and a
    /// handler placed under a service it does not fit. The statistics handler must start in all of
    /// them.
    /// </summary>
    [Theory]
    [InlineData(""" "fcm_os": 5 """, 2)]
    [InlineData(""" "fcm_os": {"handler": "GameControl"} """, 2)]
    [InlineData(""" "fcm_os": {"handler": "StoreOneFcmHandler"} """, 2)]
    [InlineData(""" "login_os": {"handler": "StoreOneFcmHandler", "key": "k"} """, 0)]
    public void AHandlerThatCannotBeMadeLeavesOnlyItsOwnServiceEmpty(string service, int errors)
    {
        StartUp(service + """, "stat_os": {"handler": "AnalyticsStatHandler", "key": "k"}""");
        ChnlControl.Instance.CallLogin();

        Assert.Equal(["analytics k Shop"], kits.Calls);
        Assert.Equal(errors, Errors.Count);
    }

    [Theory]
    [InlineData(2000, false, false)]
    [InlineData(2001, true, false)]
    [InlineData(2003, true, true)]
    [InlineData(2004, true, false)]
    [InlineData(2005, true, true)]
    [InlineData(2006, false, false)]
    public async Task TheFirstStoresRefusalsQuitFromAnyThread(int code, bool handlerQuits, bool adapterQuits)
    {
        StartUp(StoreOne);
        // The code arrives on a pool thread and no frame runs before the check, so the quit
        // request has to take effect directly from there.
        await Task.Run(() => kits.SendCode(code, "why"), TestContext.Current.CancellationToken);
        Assert.Equal(["one 77 Portrait"], kits.Calls);
        Assert.Equal(handlerQuits, App.QuitRequested);

        Restart();
        // StoreOneSdk registers its own listener when it starts, so the same code now reaches the
        // adapter. It quits on fewer codes than the handler and logs the others.
        Owner.Add(new StoreOneSdk());
        App.Step(0.1);
        kits.SendCode(code, "why");
        Assert.Equal((adapterQuits, !adapterQuits), (App.QuitRequested, Logged.Contains("why")));
    }

    [Fact]
    public void TheSecondStoresCodesAdmitRenameOrQuit()
    {
        BuildSettings.Current = BuildSettings.Current with { StoreTwoClientToken = "secret", StoreTwoEndpoint = "there" };
        // Generated numbers have five digits, so a stored 1 can never be drawn again and the
        // renamed identity is sure to differ.
        Services.Prefs.SetInt("Tandrel.UserIdent", 1);
        var first = GameTool.UserCode();
        StartUp(StoreTwo);
        // None of these three codes may quit. Between them they cause a second check under the new
        // identity and then the entry into the game.
        Array.ForEach([1001, 500, 1030], code => kits.SendCode(code, "m"));
        Assert.False(App.QuitRequested);
        kits.SendCode(9002, "m");
        Assert.True(App.QuitRequested);
        App.Dispose();

        Assert.NotEqual(first, GameTool.UserCode());
        Assert.Equal(["two id secret there CN", $"check {first}", $"check {GameTool.UserCode()}", "enter", "close"], kits.Calls);
        // Code 1001 is missing from the log, as it is handled without an error message.
        Assert.Equal(["code: 500 error Message: m", "code: 1030 error Message: m", "code: 9002 error Message: m"], Logged);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    public void AReviewIsAskedOnTheThirdStartOnlyAndRefusedStartsCount(int agreesOnStart, int reviews)
    {
        var asked = new List<int>();
        // The handler is registered by name, just as the configuration refers to it. The table is
        // static, so the entry is removed after the loop.
        ChnlControl.HandlerClasses[nameof(ReviewSpy)] = () => new ReviewSpy(asked);
        for (var start = 1; start <= 5; start++)
        {
            // With consent from start 4 on, the third start has already passed unasked, and no
            // later one makes up for it.
            Services.Prefs.SetInt("Agreement", start >= agreesOnStart ? 1 : 0);
            StartUp(""" "cmnt": {"handler": "ReviewSpy"} """);
        }

        ChnlControl.HandlerClasses.Remove(nameof(ReviewSpy));
        Assert.Equal(Enumerable.Repeat(3, reviews), asked);
    }

    [Fact]
    public void PlayTimeStillGrowsAfterHundredsOfHours()
    {
        // Near 1,080,000 neighbouring floats lie 0.125 apart, so adding a frame of 1/60 second to
        // such a float would change nothing. The total grows only if the frames are summed
        // separately or more precisely.
        const float earlier = 300 * 3600;
        Services.Prefs.SetFloat("Tandrel.PlayTime", earlier);
        // These 5 seconds pass before StatControl exists and must not be counted.
        Driver.Advance(5);
        Owner.Add(new StatControl());
        Driver.Advance(60, step: 1.0 / 60);
        App.Dispose();

        Assert.Equal(earlier + 60, Services.Prefs.GetFloat("Tandrel.PlayTime"));
        Assert.False(Services.Prefs.HasUnsavedChanges);
    }

    /// <summary>
    /// The entry is filed under the current channel id, and the step lets SdkControl start and make
    /// its handlers.
    /// </summary>
    private void StartUp(string services)
    {
        Restart();
        var entry = $$"""{"name": "Shop", {{services}} }""";
        Owner.Add(new SdkControl { ChnlAsset = $$"""{"{{BuildSettings.Current.ChannelId}}": {{entry}} }""" });
        App.Step(0.1);
    }

    private sealed class ReviewSpy(List<int> asked) : CmntHandler
    {
        /// <summary>
        /// Notes the start count at the moment of asking, so the list shows both how often and on
        /// which start.
        /// </summary>
        public override void Call() => asked.Add(StatControl.Instance!.StartCnt);
    }
}
