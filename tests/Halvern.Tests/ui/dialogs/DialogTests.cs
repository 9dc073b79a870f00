/*
 * Plays message boxes, typed texts, the ticker, the popup, whole screens and the music switch in a
 * simulated game, by clicks and elapsed time. xUnit builds the class anew for each test, so each
 * gets its own game on a new sample school and its own empty list. Callbacks append to that list,
 * whose final content shows which of them ran, how often and in what order.
 */
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Open(SampleSchool.New);
    private readonly List<object?> done = [];

    private static TipsPanel Tips => TipsPanel.nInstace;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADoubleClickConfirmsOnceAndTheNextQuestionFollows()
    {
        Tips.ShowTwoPanel("", "first", btn => done.Add(btn.nData), 1);
        Tips.ShowTwoPanel("", "second", btn => done.Add(btn.nData), 2);
        game.Settle();
        var yes = game.Get<itemBtn>("YesBtn");
        var pixel = game.ToPixel(yes, new(10, 10));

        // Both clicks go to the pixel where Yes stood, with no settling between them. Had the
        // second one confirmed the next question, 2 would join the list.
        game.ClickAt(pixel);
        game.ClickAt(pixel);
        game.Settle();
        Assert.Equal("second", game.Read("twoPanel/Body"));
        game.Confirm(yes: false);

        Assert.Equal([1], done);
        Assert.False(Tips.twoPanel.Active);
    }

    [Fact]
    public void AMessageThatArrivesWhileTheLastOneClosesStays()
    {
        // The callback opens a new message while the first is still being dismissed, so the end of
        // that dismissal must not take the new one with it.
        Tips.ShowOnePanel("", "first", _ => ConfigType.ShowErorrCode(ConfigType.ErrorCode.货币不够));

        Assert.Equal("first", game.Dismiss());
        Assert.Equal("货币不够", game.Dismiss());
        Assert.Equal("", game.Message);
    }

    [Fact]
    public void ASecondTypedTextReplacesTheFirstAndHoldsInputUntilItCallsBack()
    {
        PanelAnima.nInstace.TypingAnima("甲乙丙丁", () => done.Add("first"));
        PanelAnima.nInstace.TypingAnima("一二三", () => done.Add("second"), hold: 1);
        game.Advance(0.1);
        Assert.Equal("一二", game.Read("nTxt"));

        // Three characters at 0.1 s each and a hold of 1 s make 1.3 s: at 1.2 s nothing is called
        // and input is still blocked, and 0.1 s later both have changed.
        game.Advance(1.1);
        Assert.Empty(done);
        Assert.Empty(game.Clickable());
        game.Advance(0.1);
        Assert.Equal(["second"], done);
        Assert.NotEmpty(game.Clickable());
    }

    [Fact]
    public void ATypedNameInATypedTextTakesNoLongerForItsMarks()
    {
        PanelAnima.nInstace.TypingAnima("甲" + TextScript.Verbatim("乙丙") + "丁", () => done.Add("typed"));

        // Four visible characters take 0.4 s, so at 0.3 s the text is complete but not yet
        // reported. Time spent on the marks would push the callback past the last check.
        game.Advance(0.1);
        Assert.Equal("甲乙", game.Read("nTxt"));
        game.Advance(0.2);
        Assert.Equal(("甲乙丙丁", 0), (game.Read("nTxt"), done.Count));
        game.Advance(0.1);
        Assert.Equal(["typed"], done);
    }

    [Fact]
    public void TickerLinesTakeTurnsAndALongOneHoldsLonger()
    {
        PanelAnima.nInstace.VentShow(new string('长', 20));
        PanelAnima.nInstace.VentShow("短");

        // The long line still shows at 8.9 s and has given way by 9.1 s; the short one is gone 5 s
        // after that.
        game.Advance(1 + 7 + 0.9);
        Assert.StartsWith("长", game.Read("showTxt"));
        game.Advance(0.2);
        Assert.Equal("短", game.Read("showTxt"));
        game.Advance(1 + 3 + 1);
        Assert.Empty(game.FindAll("showTxt"));
    }

    [Fact]
    public void ThePopupReusesItsButtonsAndItsCountdownClosesItWithoutPressingAny()
    {
        PopupControl popup = game.Stage.PopupControl;
        popup.Open(null, () => done.Add("closed"));
        popup.AddButton("a", () => done.Add("a")).AddButton("b", () => done.Add("b")).FinishShow();
        // Starting a new show drops a and b, which leaves c as the one clickable button. Pressing
        // c does not close the popup, so the countdown still has to.
        popup.StartShow().AddButton("c", () => done.Add("c")).SetClose(3).FinishShow();

        game.Click(Assert.Single(game.Clickable()));
        game.Advance(2.5);
        Assert.Equal(Texts.Format("FormAutoClose", 1), game.Read("CloseText"));
        game.Advance(0.5);

        Assert.Equal(["c", "closed"], done);
        Assert.False(FormManager.Instance.CheckOpen());
    }

    [Fact]
    public void ACountdownThatEndsByShowingAnotherLeavesTheNewOneRunning()
    {
        PopupControl popup = game.Stage.PopupControl;
        popup.Open(null, () => done.Add("closed"));
        // The end callback refills the same popup, so whatever follows the callback must neither
        // close it nor stop the countdown of 2 that has just begun.
        popup.StartShow().SetClose(
            () =>
            {
                done.Add("first over");
                popup.StartShow().AddButton("a", () => done.Add("a")).SetClose(2).FinishShow();
            },
            1).FinishShow();

        game.Advance(1);
        Assert.Equal(Texts.Format("FormAutoClose", 2), game.Read("CloseText"));
        game.Advance(2);

        Assert.Equal(["first over", "closed"], done);
        Assert.False(FormManager.Instance.CheckOpen());
    }

    [Fact]
    public void AnExclusiveScreenClosesTheMainScreensButAnOverlayOrALockedOneDoesNot()
    {
        game.Screens.ShowVenuePanel(true, () => done.Add(FormManager.Instance.CheckOpen()));
        game.Screens.ShowLoanPanel(true);
        game.Screens.ShowServicePanel(true);
        Assert.Empty(done);
        Assert.Equal(Conf.ConfManager.Instance.FuncDescs["service"].limit_desc, game.Toast);

        game.Screens.ShowLoanPanel(false);
        // The call with a second argument, even null, opens the screen that the call above refused
        // with a toast.
        game.Screens.ShowServicePanel(true, null);
        game.Screens.ShowVenuePanel(false);

        Assert.Equal([true], done);
        Assert.Equal([game.Screens.servicePanel], FormManager.Instance.OpenForms);
    }

    [Fact]
    public void SwitchedOffMusicPlaysOnUnheardAndStaysOffInTheNextScene()
    {
        SoundControl.nInstace!.CleanMusicBtn();
        // Raises the volume by hand, so that the 0 read in the next scene cannot simply be left
        // over from the click.
        Services.Audio.MusicVolume = 1;
        game.App.LoadScene(Scenes.Main);
        game.Advance(0.2);

        var audio = (SilentAudio)Services.Audio;
        Assert.Equal(("bg", 0, 1), (audio.Music, audio.MusicVolume, audio.EffectVolume));
        Assert.True(SoundControl.nInstace.PlayerMusicBtnObj.Active && !SoundControl.nInstace.CleanMusicBtnObj.Active);
    }
}
