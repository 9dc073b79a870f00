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
        Icon icon = game.Stage.LayoutControl.WarningBtn.Children.OfType<Icon>().Single();
        List<float> scales = [];
        for (int frame = 0; frame < 300; frame++)
        {
            game.Advance(1 / 60.0, 1 / 60.0);
            scales.Add(icon.Scale);
        }

        // The first second catches up with the long step before it.
        scales = scales[60..];

        List<float> steps = [.. scales.Zip(scales.Skip(1)).Where(pair => pair.First != pair.Second).Select(pair => MathF.Abs(pair.Second - pair.First))];
        Assert.Equal(4 * 12, steps.Count);
        Assert.All(steps, step => Assert.Equal(0.5f / 6, step, 0.0001f));
        Assert.Equal((0.5f, 1f), (scales.Min(), scales.Max()));

        // Timed from its start, it keeps to the second however the frames fall.
        Assert.Equal(scales[..60], scales[180..]);
    }
}
