/*
 * Plays the system screen and the panels reached from it: contacts, sound, ranking and help. Each
 * test has a new school and a loopback server; AskRanking points the game at that server with a
 * prepared reply, and Await steps the game until the reply has taken effect. CallServer and
 * Services are shared by the whole process, so a test sets the server data, web client or
 * clipboard it relies on itself.
 */
using Halvern.Conf;
using Halvern.Engine;
using Halvern.Playtest;
using ServerSDK;
using static Halvern.Tests.TestTables;

namespace Halvern.Tests;

public sealed class SystemPanelTests : IDisposable
{
    /// <summary>
    /// The colour tag in the name shows whether a player's name is displayed as plain text or read
    /// as markup.
    /// </summary>
    private const string Leader = """{"name":"<color=#FF0000>A</color>","time":"20240315","score":"900","level":"1"}""";

    private readonly GameDriver game = GameDriver.Open(SampleSchool.New);
    private readonly LoopbackServer server = new();

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void EachContactIsShownAndCopied()
    {
        CallServer.Instance.ParseData("""{"1":{"qqgroup":"one","wxpublic":"two","dynumber":"three"}}""");
        game.Click("SystemBtn");
        (string, string, string)[] contacts = [("qqT", "QQ", "one"), ("wxT", "WX", "two"), ("dyT", "DY", "three")];
        foreach ((string label, string button, string value) in contacts)
        {
            game.Click($"Copy{button}Btn");
            // Only the end is compared, since the label may put a caption before the value.
            Assert.EndsWith(value, game.Read(label));
            Assert.Equal((value, Texts.Show("CopyDesc")), (Services.Clipboard.GetText(), game.Toast));
        }
    }

    [Fact]
    public void ACopyThatTheClipboardRefusesIsNotAnnouncedAsDone()
    {
        CallServer.Instance.ParseData("""{"1":{"qqgroup":"one"}}""");
        // Replaced before the button is clicked; its SetText returns false, which must lead to the
        // failure message.
        Services.Clipboard = new RefusingClipboard();
        game.Click("SystemBtn");
        game.Click("CopyQQBtn");

        Assert.Equal(Texts.Show("SystemCopyFailed"), game.Toast);
    }

    [Theory]
    [InlineData("UpdateBtn", "VersionPanel")]
    [InlineData("RecommendBtn", "GameListPanel")]
    public void TheServersPanelsOpenInFrontOfTheScreen(string button, string panel)
    {
        game.Click("SystemBtn");
        game.Click($"SystemPanel/{button}");
        game.Settle();

        // Looking among the clickable widgets proves more than that the panel exists: something in
        // it can be reached past the system screen.
        Assert.Contains(game.Clickable(), widget => widget.Path.Contains(panel, StringComparison.Ordinal));
    }

    [Fact]
    public void LeavingKeepsTheSchoolAndTheSoundSwitchesStillWorkOnComingBack()
    {
        game.School.Attr.Money.Update(1234);
        game.Click("SystemBtn");
        game.Click("CleanMusicBtn");
        game.Click("ReturnBtn");
        // Leaving takes a moment of game time; only then is the screen's button gone.
        game.Advance(0.2);
        Assert.Empty(game.FindAll("SystemBtn"));

        game.Continue();
        Assert.False(FormManager.Instance.CheckOpen());
        // The volume is still 0 from CleanMusicBtn, so both the money and the silence have
        // outlived the way through the title.
        Assert.Equal((1234, 0), (game.School.Attr.Money.Value, Services.Audio.MusicVolume));
        game.Screens.ShowSystemPanel(true);
        game.Click("PlayerMusicBtn");
        Assert.Equal(1, Services.Audio.MusicVolume);
    }

    [Fact]
    public void TheRankingSubmitsTheScoreSkipsBadEntriesAndHidesStaleRows()
    {
        // The middle entry has a time that is no date and lacks score and level, so it is dropped.
        AskRanking($$"""{"rank":7,"ranks":[{{Leader}},{"name":"B","time":"soon"},{{Leader}}]}""");
        Await(() => game.Shows("phParent/rankT"));
        Assert.Contains($"score={game.School.Score}&", Assert.Single(server.Requests).Target);
        // The rows keep their places from the reply: with the second dropped they read 1 and 3,
        // not 1 and 2.
        Assert.Equal(["1", "3"], game.ReadAll("phParent/rankT"));
        Assert.Equal("<color=#FF0000>A</color>" + Texts.Show("SchoolDesc"), game.Read("phParent/nameT", 0));
        Assert.Equal(Texts.Format("TimeDesc", 2024, 3, 15), game.Read("phParent/timeT", 0));

        // A reply without ranks must hide the two rows that the first one filled.
        AskRanking("""{"rank":8}""");
        Await(() => game.Read("phPanel/Text").EndsWith('8'));
        Assert.Empty(game.FindAll("phParent/rankT"));
    }

    [Fact]
    public void ASchoolNamedLikeATagKeepsItsNameInTheRankingAndTheScore()
    {
        // A name made of nothing but a closing tag would vanish if the text were read as markup.
        game.School.Attr.Name.Update("</a>");
        game.Click("SystemBtn");
        game.Click("phsBtn");
        Assert.Contains("</a>", game.Read("phPanel"));

        game.Screens.ShowSchoolDataPanel(true);
        ScorePanel score = game.App.Root.Descendants().OfType<ScorePanel>().First();
        // The panel is switched on and filled by hand, so the test needs no click on its tab.
        score.Active = true;
        score.InitUI(0);
        Assert.Contains("</a>", game.Read(score));
    }

    [Fact]
    public void AMissingServerOrAnUnreadableReplyIsToldButNotAfterClosing()
    {
        game.Click("SystemBtn");
        game.Click("phsBtn");
        game.Advance(0.2);
        Assert.Equal(Texts.Show("TipsDesc16"), game.Toast);
        // The message has to fade first, or the next wait for the same text would be met by the
        // old one.
        Assert.True(game.AdvanceUntil(() => game.Toast == ""));

        AskRanking("<html>");
        Await(() => game.Toast == Texts.Show("TipsDesc16"));
        Assert.True(game.AdvanceUntil(() => game.Toast == ""));

        Services.Web = new OfflineWeb();
        game.Click("gdBtn");
        game.Click("phsBtn");
        // Closed before any game time passes, so the failure arrives when the panel is gone and
        // must stay unspoken.
        game.Click("SystemPanel/closeBtn");
        game.Advance(0.2);
        Assert.Equal("", game.Toast);
    }

    [Fact]
    public void HelpGrowsWithTheSchoolsLevelAndReportsItsOpeningAndClosing()
    {
        var entries = ConfManager.Instance.PromptItems;
        entries.Clear();
        // The later entry is put in first, so the order "late", "early" at level 2 shows that the
        // list follows the table and not the levels.
        entries["late"] = new PromptItem(Row("""{"key":"late","desc":"","level":2}"""));
        entries["early"] = new PromptItem(Row("""{"key":"early","desc":"","level":1}"""));
        // Watching begins only here, so the log holds just the lines of opening and closing the
        // panel.
        using var log = new LogWatch();
        game.Screens.ShowHelpPanel(true);
        game.Click("HelpPanel/closeBtn");
        Assert.Equal(["Page HelpPanel begins", "Page HelpPanel ends"], log.Lines);

        game.Screens.ShowHelpPanel(true);
        Assert.Equal(["early"], game.ReadAll("HelpPanel/nameT"));
        // At level 1 only the entry of level 1 was listed; reaching 2 adds the other once the
        // panel is shown again.
        game.School.Attr.Level.Value = 2;
        game.Screens.ShowHelpPanel(true);
        Assert.Equal(["late", "early"], game.ReadAll("HelpPanel/nameT"));
    }

    /// <summary>
    /// Serves the reply, tells the game the address and then opens the ranking, in that order,
    /// since the click sends the request. It returns without waiting, so callers follow it with
    /// Await.
    /// </summary>
    private void AskRanking(string reply)
    {
        Services.Web = new HttpWeb();
        CallServer.Instance.ParseData($$$"""{"1":{"saveurl":"{{{server.Serve("/save", reply)}}}"}}""");
        game.Screens.ShowSystemPanel(true);
        game.Click("phsBtn");
    }

    /// <summary>
    /// Each round sleeps briefly for the real network and steps the game by 0.01 seconds; the test
    /// fails if the condition does not hold within a minute.
    /// </summary>
    private void Await(Func<bool> condition) => LoopbackServer.Await(condition, () => game.App.Step(0.01));

    private sealed class RefusingClipboard : IClipboard
    {
        public string GetText() => "";

        public bool SetText(string text) => false;
    }
}
