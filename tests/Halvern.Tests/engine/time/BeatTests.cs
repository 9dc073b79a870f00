using Halvern.Engine;

namespace Halvern.Tests;

public sealed class BeatTests : EngineFixture
{
    /// <summary>A host that wakes a little after each beat it asked for, and steps the clock on the beat, as the window's does.</summary>
    [Theory]
    [InlineData(0.0002)]
    [InlineData(0.004)]
    public void StepsOfWholeFramesKeepTheirRateThoughTheHostWakesLate(double lateness)
    {
        var beat = new Beat(60);
        var owner = App.Root.Add(new Node());
        int steps = 0;
        Tween.Scale(owner, 2, 5).PerSecond(20);
        App.Step(0);
        (double awake, double stepped) = (0, 0);
        while (awake < 1)
        {
            awake = beat.Next(stepped + App.SecondsUntilDue) + lateness;
            double now = beat.Last(awake);
            App.Step(now - stepped);
            (stepped, steps) = (now, steps + 1);
        }

        Assert.Equal(20, steps);
    }
}
