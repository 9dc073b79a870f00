/*
 * Tests the panels that speak to the player or the tester outside normal play: the debug output,
 * the two-button dialog, the review request and the storage notice. Answers come either as clicks
 * on the drawn buttons or as the text codes that a native popup would send back. The checks cover
 * which answers reach the caller and that no panel stays behind.
 */
using Halvern.Engine;

namespace Halvern.Tests;

public sealed class DebugAndDialogTests : PlatformRig
{
    [Fact]
    public void TheDebugPanelPrintsAndSendsOnlyWhileItsSwitchIsOn()
    {
        BuildSettings.Current = BuildSettings.Current with { ServerUrl = Server.Address, GameId = 9 };
        Launch();
        // While the switch is off both calls still return the control, so a chain goes on without
        // effect.
        DebugControl.Instance.Print("off").Send("off");
        Assert.Null(App.Find("PrintPanel"));

        var logo = Driver.Get<UIMultiClick>("DebugBtn");
        // The panel opens only after ClickCount clicks on the logo, so the number is read from the
        // widget.
        for (var click = 0; click < logo.ClickCount; click++)
        {
            Driver.Click(logo);
        }

        DebugControl.Instance.Print("a").Print(1).Send("x & 东");
        Await(() => Server.Requests.Count > 0);

        Assert.Equal("a1", Driver.Read("PrintText"));
        // A single request proves that the text sent while the switch was off was not kept for
        // later.
        Assert.Equal(
            $"/debug.php?plat_id=1&game_id=9&debug_msg=x+%26+%e4%b8%9c&user_key={DeviceTool.UniqueCode()}",
            Assert.Single(Server.Requests).Target);
        // The switch is not stored, so the next launch begins with it off again.
        Assert.False(Services.Prefs.HasKey("DebugFlag"));
    }

    [Fact]
    public void OnlyButtonOneOfTheLatestDialogReports()
    {
        Launch();
        var reports = new List<string>();
        void Ask(string name) => DialogController.ShowDialog("?", "no", "yes", result => reports.Add($"{name} {result}"));

        Ask("declined");
        Driver.Click("DialogNative/LeftBtn");
        Ask("garbled");
        // A code that is not a number closes the dialog and reports nothing.
        DialogController.currentDialogController!.OnDialogPopUpCallBack("one");
        Assert.Null(App.Find(DialogController.DialogName));
        // The next dialog replaces this one while it is still open, and the caller of the replaced
        // one hears nothing.
        Ask("replaced");
        Ask("accepted");
        Driver.Click("DialogNative/RightBtn");

        Assert.Equal(["accepted 1"], reports);
        Assert.Null(App.Find("DialogNative") ?? App.Find(DialogController.DialogName));
    }

    /// <summary>
    /// Buttons 0 and 2 open the store and report, 3 reports only, and 1 does neither.
    /// </summary>
    [Theory]
    [InlineData("0", 1, 1)]
    [InlineData("1", 0, 0)]
    [InlineData("2", 1, 1)]
    [InlineData("3", 0, 1)]
    public void AReviewAnswerOpensTheStoreAndReportsByItsButton(string button, int pages, int reports)
    {
        BuildSettings.Current = BuildSettings.Current with { StoreUrl = "https://localhost" };
        var results = new List<int>();
        DialogController.ShowPingLun("42", results.Add);
        Driver.Get<DialogController>(DialogController.ReviewName).OnRatePopUpCallBack(button);

        Assert.Equal(Enumerable.Repeat("https://localhost/cn/app/id42?action=write-review", pages), OpenedPages);
        // A new int array holds zeros, so a report always carries 0, whichever button caused it.
        Assert.Equal(new int[reports], results);
        Assert.Null(DialogController.currentDialogController);
    }

    [Fact]
    public void ThePlayerIsToldOfADamagedSaveAndOfAFullDisk()
    {
        // Such a file cannot be opened as a database, so the store moves it aside and starts
        // empty. SetAsidePath says where it went.
        File.WriteAllText(Folder.File(PreferenceStore.FileName), "not a database");
        using var store = PreferenceStore.Open(Folder.Path);
        Services.Prefs = store;
        Launch();
        // The replaced store holds no consent, so the agreement gate comes before the notice.
        Driver.Click("AgreeBtn");
        Assert.Contains(store.SetAsidePath!, Driver.Read("StoreNotice"));
        Driver.Click("StoreNotice/CloseBtn");

        // SQLite refuses to grow the file beyond this limit, so saving 100,000 characters fails as
        // on a full disk.
        store.Execute("PRAGMA max_page_count = 3");
        store.SetString("large", new string('x', 100_000));
        store.Save();
        Assert.Contains(Texts.Show("StoreWriteFailedBody"), Driver.Read("StoreNotice"));
        Driver.Click("StoreNotice/CloseBtn");
        // This save fails as well, but the player has been told and must not be told again.
        store.Save();

        Assert.Equal("", Driver.Read("StoreNotice"));
        Assert.Empty(Errors);

        // Once seen, the damage is not told again.
        store.Dispose();
        using var reopened = PreferenceStore.Open(Folder.Path);
        Assert.Equal(StoreProblem.None, reopened.Problem);
    }
}
