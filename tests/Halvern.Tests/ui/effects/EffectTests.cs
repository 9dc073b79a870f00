/*
 * Checks three looping picture effects by stepping a bare application through fixed amounts of
 * time and comparing what is visible after each step with a written sequence.
 */
using Halvern.Engine;

namespace Halvern.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly Driver driver = new(new App());

    public void Dispose() => driver.App.Dispose();

    /// <summary>
    /// Five steps make 2.5 s, room for six frame times of 0.4 s, yet the fifth look shows c, the
    /// fifth move: a step moves on one picture at most. In bursts, equal bounds of 1 fix the pause
    /// at 1 s.
    /// </summary>
    [Theory]
    [InlineData(false, false, "b c - - - - -")]
    [InlineData(true, false, "b c a b c a b")]
    [InlineData(true, true, "- a b c - - a")]
    public void FramesPlayOnceForEverOrInBursts(bool loops, bool bursts, string seen)
    {
        int[] limit = bursts ? [0, 1] : [];
        FrameAnima frames = driver.App.Root.Add(
            new FrameAnima("a", "b", "c") { LoopFlag = loops, FrameTime = 0.4f, randomTime = [1, 1], randomShow = limit });

        Assert.Equal(seen, Watch(7, 0.5, () => frames.ShowImage.Active ? frames.ShowImage.Art : "-"));
    }

    [Fact]
    public void APulseTurnsAtBothBounds()
    {
        ScaleAnimate pulse = driver.App.Root.Add(new ScaleAnimate());

        // The scale moves 0.15 a step: 1.15, then 1.30 is cut to 1.20, and on the way down 0.75 is
        // cut to 0.80.
        Assert.Equal("115 120 105 90 80 95", Watch(6, 0.75, () => MathF.Round(pulse.Scale * 100)));
    }

    [Fact]
    public void PicturesFadeInTurnAndStartOverWhenShownAgain()
    {
        ImageControl cycle = driver.App.Root.Add(new ImageControl("a", "b"));
        string Shown() => cycle.ShowImage.Art + MathF.Round(cycle.ShowImage.Opacity * 100);

        driver.Advance(9);
        Assert.Equal("b70", Shown());
        cycle.Active = false;
        cycle.Active = true;
        Assert.Equal("a40", Shown());
    }

    /// <summary>
    /// Looks after each step, so the starting state is not in the result. The array only supplies
    /// the count.
    /// </summary>
    private string Watch(int frames, double seconds, Func<object> look) => string.Join(' ', new int[frames].Select(_ =>
    {
        driver.App.Step(seconds);
        return look();
    }));
}
