/*
 * Runs the stage through a GameDriver on a sample school to check the clock, the dated triggers,
 * the event queue, the top bar, the uploads and the restoring of a dump. The constructor removes
 * the scheduled rows and resets the event manager, after which Schedule and Handle put in what a
 * test needs. A trigger posts an event, its handler opens a popup, and the date stands still until
 * the popup is closed. Tests that provoke faults check them in game.Errors and take them out
 * again.
 */
using Halvern.Base;
using Halvern.Conf;
using Halvern.Data;
using Halvern.Engine;
using Halvern.Playtest;
using static Halvern.Tests.TestTables;

namespace Halvern.Tests;

/// <summary>The clock, the dated triggers and the dispatch, with triggers and handlers of the tests' own.</summary>
public sealed class StageTests : IDisposable
{
    /// <summary>
    /// Opened by the field initialiser, hence before the constructor's clearing. xUnit builds a new
    /// instance for each test case, so no two share a game.
    /// </summary>
    private readonly GameDriver game = GameDriver.Open(SampleSchool.New);
    private readonly List<string> seen = [];

    public StageTests()
    {
        ConfManager.Instance.TriggFixeds.Clear();
        Stage.EventMgr.Reset();
    }

    private StageManager Stage => game.Stage;

    private IEventManager<SchoolData> Queue => Stage.EventMgr;

    private int Today => Stage.TimeMgr.CurrentTime;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TwoYearsPassWithALeapDayDespiteAFailingDayTriggerAndHandler()
    {
        // Dates are year, month and day run together without leading zeros: 30701 is 1 July of
        // year 3. Year 4 has a 29 February and year 5 has none.
        Stage.TimeMgr.Init(30701);
        Stage.TimeMgr.OnDayChange += () => _ = Today == 31111 ? throw new InvalidOperationException("day") : 0;
        Schedule("Broken", 2, 29, () => throw new InvalidOperationException("trigger"));
        // Month -1 fires in every month that has a 29th. March posts the event whose handler
        // throws, the others one that records the date.
        Schedule("Late", -1, 29, () => Queue.Post(Stage.TimeMgr.CurrentMonth == 3 ? "Faulty" : "Note"));
        Handle("Note", () => seen.Add($"{Today}"));
        Handle("Faulty", () => throw new InvalidOperationException("handler"));

        Stage.StartWork();
        while (Today < 50701)
        {
            Assert.True(game.AdvanceUntil(() => Stage.PopupControl.Active || Today == 50701), $"Stuck on {Today}.");
            // An open popup must hold the date for three seconds, far longer than a day takes.
            // Closing it lets the loop go on; without that the date would never move.
            int held = Today;
            game.Advance(Stage.PopupControl.Active ? 3 : 0);
            Assert.Equal(held, Today);
            Stage.PopupControl.Close();
        }

        Assert.Equal(["40229"], seen.Where(date => date.EndsWith("0229")));
        // Of 24 months, two Marches post the faulty event and one February has no 29th, which
        // leaves 21.
        Assert.Equal(24 - 2 - 1, seen.Count(date => date.EndsWith("29") && !date.EndsWith("0329")));
        Assert.Contains("day", game.Errors);
        Assert.Equal(1, game.Errors.Count(error => error.Contains(": trigger")));
        Assert.Equal(2, game.Errors.Count(error => error.Contains(": handler")));
        game.Errors.Clear();
    }

    [Fact]
    public void ADayCutShortByAFaultIsSavedAllTheSame()
    {
        Stage.TimeMgr.OnDayChange += () => throw new InvalidOperationException("day");
        int start = Today;

        Stage.StartWork();
        // Two days have to pass, so the fault is met twice, and the day must still reach the store
        // each time.
        Assert.True(game.AdvanceUntil(() => Today > start + 1));

        Assert.False(Services.Prefs.HasUnsavedChanges);
        Assert.Equal(2, game.Errors.Count(error => error == "day"));
        game.Errors.Clear();
    }

    [Fact]
    public void ADayTakesFiveStepsOrTwoAndAWindowDiscardsThePartThatHasPassed()
    {
        Stage.StartWork();
        game.AdvanceUntil(() => Today == 10702);
        // The 0.3 seconds are part of a day that the window throws away. Were they kept, the next
        // day would come after two steps instead of five.
        game.Advance(0.3);
        game.Screens.ShowLoanPanel(true);
        game.Advance(2);
        Assert.EndsWith(Texts.Show("TimeLock"), game.Read("LayoutControl/TimeText"));
        game.Screens.ShowLoanPanel(false);
        Assert.Equal(5, StepsToNextDay());

        game.Click("speedBtn");
        // The day is counted first, since tuple items are evaluated from left to right; the stored
        // date is then compared with the new one.
        Assert.Equal((2, "x2", 2), (StepsToNextDay(), game.Read("speedBtn"), Services.Prefs.GetInt("DicSpeed_Key")));
        Assert.Equal(Today, Services.Prefs.GetInt("1_time"));
        Assert.False(Services.Prefs.HasUnsavedChanges);

        int StepsToNextDay()
        {
            int from = Today;
            // First stops at the step that changes the date and returns its number, so no further
            // time passes. It throws if twenty steps are not enough.
            return Enumerable.Range(1, 20).First(_ =>
            {
                game.Advance(0.1);
                return Today != from;
            });
        }
    }

    [Fact]
    public void TheClockLetsTheProgramSleepThroughADayButStandsAtOnceForAWindow()
    {
        Stage.StartWork();
        game.AdvanceUntil(() => Today == 10702);
        // Right after a date change a whole day of half a second lies ahead, and the program may
        // sleep that long.
        Assert.Equal(0.5, game.App.SecondsUntilDue, 3);

        game.Advance(0.2);
        game.Screens.ShowLoanPanel(true);
        // Some 0.3 seconds of the day remain, but the lock must show after 0.02: a window may not
        // wait for the day to end.
        game.Advance(0.02);
        Assert.EndsWith(Texts.Show("TimeLock"), game.Read("LayoutControl/TimeText"));
    }

    [Fact]
    public void AnEventThatWaitsAtLoadIsShownOnItsOwnDateAtDoubleSpeedToo()
    {
        Handle("Due", () => seen.Add($"{Today}"));
        Queue.Post("Due");
        game.Click("speedBtn");

        Stage.StartWork();
        // One second would cover several days at double speed, so the single entry shows that the
        // waiting event came before the first date change and then held the clock.
        game.Advance(1);
        Assert.Equal(["10701"], seen);

        Stage.PopupControl.Close();
        Assert.True(game.AdvanceUntil(() => Today == 10702));
    }

    [Fact]
    public void EventsComeInOrderOneAtATimeAndAFaultyOnesRecordIsPooledOnce()
    {
        Handle("First", () => seen.Add("First"));
        Handle("Faulty", () => throw new InvalidOperationException());
        Handle("Last", () => seen.Add("Last"));
        // Unknown has no handler and Faulty throws. Neither may block the queue, so Last appears
        // after a single Close, still on the first date.
        Array.ForEach(["First", "Unknown", "Faulty", "Last"], name => Queue.Post(name, ("id", 1)));

        Stage.StartWork();
        game.Advance(5);
        Assert.Equal(["First"], seen);
        Stage.PopupControl.Close();
        game.Advance(5);
        Assert.Equal(["First", "Last"], seen);
        Assert.Equal(10701, Today);

        // Records keep their name when they return to the pool, so drawing eight shows what went
        // back. Last is still on show and absent, and a record returned twice would appear twice.
        EventInfo[] pool = [.. Enumerable.Range(0, 8).Select(_ => Queue.AllocEvent())];
        Assert.Equal(["First", "Faulty"], pool.Select(info => info.name).Where(name => name is "First" or "Unknown" or "Faulty"));
        Assert.All(pool, info => Assert.Empty(info.args));
        Assert.Equal(1, game.Errors.RemoveAll(error => error.Contains(nameof(InvalidOperationException))));
    }

    /// <summary>
    /// The loaded date is 1 July. A yearly row is held back by its mark in Ytrigg and a monthly one
    /// by Mtrigg, while month 0 fires in spite of a mark. Rows for another month, or with must 0,
    /// stay silent.
    /// </summary>
    [Theory]
    [InlineData(7, 1, false, true)]
    [InlineData(7, 1, true, false)]
    [InlineData(-1, 1, true, false)]
    [InlineData(0, 1, true, true)]
    [InlineData(8, 1, false, false)]
    [InlineData(7, 0, false, false)]
    public void AMandatoryRowOfTheLoadedDateFiresAgainUnlessMarked(int month, int must, bool marked, bool fires)
    {
        Schedule("Row", month, 1, () => seen.Add("fired"), must);
        if (marked)
        {
            (month < 0 ? game.School.Mtrigg : game.School.Ytrigg).Append("Row");
        }

        // Init does the catching up itself, so the trigger has already run when the count is
        // checked, without any time passing.
        Stage.EventPdr.Init();

        Assert.Equal(fires ? 1 : 0, seen.Count);
    }

    [Fact]
    public void TheModelsNotificationsReachTheTopBarAndTheQueue()
    {
        FuncDesc function = ConfManager.Instance.FuncDescs["coopera"];
        game.School.Attr.Money.Update(12_345);
        game.School.Attr.Level.Update(function.limit);
        game.School.DoProjectPause(7, ProjectPause.NoMoney);

        // 万 stands for ten thousand, so 12,345 is shown as 1.23 of them.
        Assert.Equal("1.23万", game.Read("MoneyText"));
        Assert.Equal(game.School.LevelConf.name, game.Read("LayoutControl/LevelBtn"));
        Assert.Contains(Stage.EventMgr.Pending, info => info.name == "FuncUnlock" && info.args["key"].Equals("coopera"));
        // The pause was raised after the level change, so its event is the last in the queue.
        Assert.Equal(ProjectPause.NoMoney, Stage.EventMgr.Pending.Last().args["reason"]);
    }

    [Fact]
    public void TheScoreQueryIsSignedOverItsEscapedTextReversed()
    {
        game.School.Attr.Name.Update("青 A");
        string[] parts = Stage.SaveUrl(999).Split("&token=");

        // The space becomes a plus and the hex digits are lower case. The signature covers exactly
        // this text, so any other way of escaping changes the token.
        Assert.Equal($"?plat_id=1&user_key={DeviceTool.DeviceIdentifier}-1&name=%e9%9d%92+A&kind=999&time=10701", parts[0]);
        // The leading question mark is dropped, the rest reversed and hashed with MD5.
        Assert.Equal(SecretTool.Md5Encrypt(string.Concat(parts[0][1..].Reverse())), parts[1]);
        Assert.Contains($"&level=1&score={game.School.Score}&token=", Stage.SaveUrl(0));
    }

    [Theory]
    [InlineData(200, "错误已上传")]
    [InlineData(500, "")]
    public void TheErrorReportCarriesTheSlotAndIsAnnouncedOnlyWhenItArrived(int status, string toast)
    {
        using var server = new LoopbackServer();
        server.Serve("/error.php", "", status);
        BuildSettings shipped = BuildSettings.Current;
        BuildSettings.Current = shipped with { ServerUrl = server.Address, GameId = 9 };
        var web = new CountingWeb();
        Services.Web = web;

        Stage.UploadError();
        // Put back straight after the call, so the address and game id must have been read by
        // then, and a later failing check cannot leave the changed settings to other tests.
        BuildSettings.Current = shipped;
        // Steps of zero length let the answer be handled without moving the game clock; the 0.2
        // seconds afterwards give the toast time to appear.
        LoopbackServer.Await(() => web.Pending == 0, () => game.App.Step(0));
        game.Advance(0.2);

        Assert.Equal(toast, game.Toast);
        string sent = Assert.Single(server.Requests).Body;
        Assert.StartsWith($"plat_id=1&game_id=9&user_key={DeviceTool.UniqueCode()}-1&data=1_", sent);
    }

    [Fact]
    public void ADumpWithOneBadValueRestoresNothing()
    {
        // A dump is a run of three lines: key, type and value, with 1 for a float and 2 for a
        // string. The x does not fit type 0, and the valid entry before it must not be written
        // either.
        Assert.False(GameControl.UnPackText("4_a\n0\n1\n4_b\n0\nx\n"));
        Assert.False(Services.Prefs.HasKey("4_a"));
        Assert.Equal(1, game.Errors.RemoveAll(error => error.Contains("4_b")));

        // Windows line ends are accepted, and the lone key at the end, lacking type and value, is
        // skipped without failing the rest.
        Assert.True(GameControl.UnPackText("4_a\r\n1\r\n1.5\r\n4_b\r\n2\r\n青\r\n4_c"));
        PreferenceStore store = Services.Prefs;
        Assert.Equal((1.5f, "青", false), (store.GetFloat("4_a"), store.GetString("4_b"), store.HasKey("4_c")));
    }

    private void Schedule(string key, int month, int day, Action work, int must = 0)
    {
        // The row says when and the registration says what; they meet only through the key, so
        // both must use the same one. Year -1 lets the row fire in any year.
        ConfManager.Instance.TriggFixeds[key] = new TriggFixed(Row($$"""
            {"key":"{{key}}","year":-1,"month":{{month}},"day":{{day}},"must":{{must}}}
            """));
        Stage.EventPdr.RegisterTrigger(key, new Trigger(Stage, work));
    }

    private void Handle(string name, Action show) => Stage.EventMgr.RegisterHandler(name, new Handler(Stage, show));

    private sealed class Trigger(StageManager stage, Action work) : EventTrigger<SchoolData>(stage.EventMgr, stage.School)
    {
        protected override void OnWork() => work();
    }

    private sealed class Handler(StageManager stage, Action show) : Base.EventHandler<SchoolData>(stage.EventMgr, stage.School)
    {
        protected override bool OnHandle()
        {
            // Opened before show runs, so a show that throws does so with its popup already open.
            // Closing the popup calls Finish, which lets the queue move on.
            stage.PopupControl.Open(null, Finish);
            show();
            return true;
        }

        protected override void OnFinish()
        {
        }
    }
}
