using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class TopBarTests
{
    private static readonly SampleSchool Poor = new("poor", (school, calendar) =>
    {
        SchoolGrower.Grow(school, calendar, 131021);
        school.Attr.Money.Update(school.ExpectFee() / 2);
    });

    [Fact]
    public void TheMoneyWarningShowsWhileMoneyIsShortOfTheExpectedExpenses()
    {
        using GameDriver game = GameDriver.Open(SampleSchool.Grown);
        WarningBtn warning = game.Stage.LayoutControl.WarningBtn;
        long fee = game.School.ExpectFee();

        game.School.Attr.Money.Update(fee - 1);
        game.Click("WarningBtn");
        Assert.Contains(Texts.Amount(fee), game.Dismiss());

        game.School.Attr.Money.Update(fee);
        Assert.False(warning.Active);
    }

    [Fact]
    public void AGameContinuedShortOfMoneyShowsTheWarningAtOnce()
    {
        using GameDriver game = GameDriver.Open(Poor);
        game.Advance(1);

        Assert.True(game.Stage.LayoutControl.WarningBtn.ActiveInTree);
    }

    /// <summary>Each step wakes the program, so the pulse changes only as often as it needs to look smooth.</summary>
    [Fact]
    public void TheWarningPulsesEverySecondDownToHalfItsSizeAndBackInTwelveEqualSteps()
    {
        using GameDriver game = GameDriver.Open(Poor);
        game.Advance(1);
        WarningBtn warning = game.Stage.LayoutControl.WarningBtn;
        Icon icon = warning.Children.OfType<Icon>().Single();
        warning.EndAnima();
        warning.InitBtn();
        float[] scales = [.. Enumerable.Range(0, 240).Select(_ =>
        {
            game.Advance(1 / 60.0, 1 / 60.0);
            return icon.Scale;
        })];

        // From full size, where it rests, every step is a twelfth of the way, the first one down.
        float[] steps = [.. scales.Prepend(1).Zip(scales).Where(pair => pair.First != pair.Second).Select(pair => pair.Second - pair.First)];
        Assert.All(steps, step => Assert.Equal(0.5f / 6, MathF.Abs(step), 0.0001f));
        Assert.True(steps[0] < 0);
        Assert.Equal((0.5f, 1f), (scales.Min(), scales.Max()));

        // Twelve a second, timed from its start, so that it keeps to the second however the frames fall. The first
        // second is left out: its first step waits a beat for the clock.
        Assert.Equal(3 * 12, scales[59..].Zip(scales[60..]).Count(pair => pair.First != pair.Second));
        Assert.Equal(scales[60..120], scales[180..]);

        // Easing out, each half takes its first steps quicker than its last.
        List<(float Scale, int Frames)> held = [];
        foreach (float scale in scales)
        {
            if (held.Count > 0 && held[^1].Scale == scale)
            {
                held[^1] = (scale, held[^1].Frames + 1);
            }
            else
            {
                held.Add((scale, 1));
            }
        }

        List<int> ends = [.. Enumerable.Range(0, held.Count - 6).Where(i => held[i].Scale is 0.5f or 1f)];
        Assert.True(ends.Count >= 7);
        Assert.All(ends, end => Assert.True(
            held[end + 1].Frames + held[end + 2].Frames < held[end + 4].Frames + held[end + 5].Frames,
            string.Join(", ", held[end..(end + 7)])));
    }
}
