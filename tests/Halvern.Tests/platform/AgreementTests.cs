/*
 * Tests the consent gate that a first launch puts before everything else. The constructor removes
 * the stored answer, so a launch shows AgrtPanel until a button is clicked. AgreeBtn stores 1
 * under the Agreement key and lets the store kit start, while RefuseBtn quits without storing
 * anything. The tests watch the loopback server's requests, the fake kits' calls and the clickable
 * widgets to see what gets past the gate.
 */
using Halvern.Conf;
using Halvern.Engine;
using SkiaSharp;

namespace Halvern.Tests;

public sealed class AgreementTests : PlatformRig
{
    public AgreementTests() => Services.Prefs.DeleteKey("Agreement");

    /// <summary>
    /// Looked up afresh on each read, since the panel goes away once it is answered.
    /// </summary>
    private bool GateShown => App.Find("AgrtPanel") != null;

    [Fact]
    public void NoPlayerDataLeavesAndNothingElseCanBeUsedBeforeConsent()
    {
        var kits = new FakeKits();
        Resources["channel"] = """{"1": {"name": "Shop", "fcm_os": {"handler": "StoreOneFcmHandler", "key": "id"}}}""";
        // The served minver of 99.0.0 calls for a forced update, so a panel that could cover the
        // gate is waiting too.
        BuildSettings.Current = BuildSettings.Current with
        {
            ChannelId = 1,
            ServerUrl = Server.Address,
            InfoUrl = Server.Serve("/info.txt", """{"1": {"minver": "99.0.0", "updurl": "http://localhost/"}}"""),
            WordsUrl = Server.Address + "/words.json",
        };
        Resources["word"] = null;
        Launch();
        // Both downloads have to arrive first, or the checks below would pass merely because
        // nothing had happened yet.
        Await(() => Server.Requests.Count == 2);
        Driver.Advance(60);

        Assert.Equal(["AgreeBtn", "HyperLink", "RefuseBtn"], Driver.Clickable().Select(widget => widget.Name).Order());
        // Target and body are joined, so a request that carried any data in either would not
        // match.
        Assert.Equal(["/info.txt", "/words.json"], Server.Requests.Select(request => request.Target + request.Body).Order());
        Assert.Contains(Texts.Show("AgrtOnlineBody"), Driver.Read("AgrtPanel"));
        Assert.Empty(kits.Calls);

        Driver.Click("AgreeBtn");
        Assert.Equal(["one id Portrait"], kits.Calls);
        // No unsaved changes means the consent was already written, so a crash right after the
        // click would not lose it.
        Assert.False(GateShown || Services.Prefs.HasUnsavedChanges);

        Launch();
        Assert.False(GateShown);
        Assert.Equal(2, kits.Calls.Count);
        Assert.Empty(Errors);
    }

    [Fact]
    public void RefusingQuitsAndStoresNoConsentButCountsTheStartOnce()
    {
        Launch();
        // Entering the load scene a second time must neither stack a second gate nor count a
        // second start.
        App.LoadScene(Scenes.Load);
        App.Step(0.1);
        Await(() => App.SceneName == Scenes.Main);
        Assert.Single(Driver.FindAll("AgrtPanel"));

        Driver.Click("RefuseBtn");
        Assert.True(App.QuitRequested);
        // The preferences are read after the app is disposed, so whatever shutdown writes is
        // included.
        App.Dispose();

        Assert.False(Services.Prefs.HasKey("Agreement"));
        Assert.Equal(1, Services.Prefs.GetInt("Tandrel.StartCnt"));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"1": {}}""")]
    public void ABrokenChannelConfigurationAndAStrangeStoredAnswerStillReachTheGate(string configuration)
    {
        Resources["channel"] = configuration;
        // Only 1 counts as consent; a stored 2 still brings the gate, and agreeing overwrites it.
        Services.Prefs.SetInt("Agreement", 2);
        Launch();

        Driver.Click("AgreeBtn");
        Assert.Equal(1, Services.Prefs.GetInt("Agreement"));
    }

    [Fact]
    public void TheUnansweredGateDoesNotBlockTheReportOfABrokenTable()
    {
        Resources["Config/show_info"] = null;
        // The reset drops tables loaded earlier, so the missing one is noticed during this start.
        ConfManager.Reset();
        Scenes.Start(App);
        Await(() => ConfManager.Instance.Failure != null);
        Driver.Advance(1);
        // ConfManager is shared, so the failure is cleared before it can reach another test.
        ConfManager.Reset();

        // Just one widget is clickable, so the report lies over the unanswered gate and its button
        // quits.
        Driver.Click(Assert.Single(Driver.Clickable()));

        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void EachLinkOpensItsOwnPage()
    {
        BuildSettings.Current =
            BuildSettings.Current with { PrivacyUrl = "https://localhost/p", ServiceUrl = "https://localhost/s" };
        Launch();
        var text = Driver.Nodes.OfType<HyperLink>().Single();
        // A link's rectangle is in the text's own coordinates, so its centre is converted to a
        // pixel before the click.
        foreach (var box in text.infos.Select(link => link.rects[0]))
        {
            Driver.ClickAt(Driver.ToPixel(text, new SKPoint(box.MidX, box.MidY)));
        }

        Assert.Equal(["https://localhost/p", "https://localhost/s"], OpenedPages);
    }
}
