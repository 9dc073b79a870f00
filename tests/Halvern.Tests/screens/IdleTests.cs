using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class IdleTests
{
    private const double Frame = 1 / 60.0;

    /// <summary>What only moves now and then must not keep the program awake for every frame in between.</summary>
    [Fact]
    public void NoViewAtRestAsksForEveryFrame()
    {
        using var game = GameDriver.Launch();
        GameControl.UnPackText(SampleSchool.Grown.Dump);
        List<(string View, double Due)> dues = [("title", Rest())];
        game.Continue();
        game.Stage.StopWork();
        dues.Add(("campus", Rest()));
        game.Click("SystemBtn");
        dues.Add(("window", Rest()));

        Assert.All(dues, due => Assert.True(due.Due > Frame, $"{due.View}: next step due in {due.Due:0.000} s"));

        double Rest()
        {
            game.Advance(2);
            return game.App.SecondsUntilDue;
        }
    }

    /// <summary>
    /// The petals fall twenty times a second; the light on the lake and the leaping carp change on those frames too,
    /// stepped as the window's loop steps them, on its beat.
    /// </summary>
    [Fact]
    public void TheTitlesMoversShareTheFramesOfThePetals()
    {
        using var game = GameDriver.Launch();
        var beat = new Beat(60);
        double stepped = 0;
        int frames = 0;
        const double Watched = 30;
        while (stepped < Watched)
        {
            double now = beat.Next(stepped + Math.Max(game.App.SecondsUntilDue, Frame));
            game.App.Step(now - stepped);
            (stepped, frames) = (now, frames + 1);
        }

        // The carp leaps every few seconds: off the petals' frames it would wake the program several times more for each leap.
        Assert.InRange(frames, 20 * Watched, (20 * Watched) + 2);
    }

    /// <summary>While a window holds the clock, it has nothing to count until the window closes.</summary>
    [Fact]
    public void AWindowThatHoldsTheClockLetsTheProgramSleep()
    {
        using var game = GameDriver.Open(SampleSchool.Grown);
        game.Stage.StartWork();
        game.Click("SystemBtn");
        game.Advance(6);
        int date = game.Stage.TimeMgr.CurrentTime;

        // Work of other threads, such as a reply from the net, may come in between; the ticks of the clock would always.
        double longest = Enumerable.Range(0, 10).Max(_ =>
        {
            game.Advance(0.1);
            return game.App.SecondsUntilDue;
        });
        Assert.True(longest > 1, $"next step due in {longest:0.000} s at most");
        game.Stage.EventMgr.Reset();
        FormManager.Instance.OpenForms.ToList().ForEach(window => window.Close());
        game.Advance(3);
        Assert.NotEqual(date, game.Stage.TimeMgr.CurrentTime);
    }
}
