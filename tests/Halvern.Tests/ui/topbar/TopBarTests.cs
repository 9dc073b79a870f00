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

    /// <summary>Each step wakes the program, so the pulse takes no more than it needs to look smooth.</summary>
    [Fact]
    public void TheWarningPulsesTwentyStepsASecondDownToHalfItsSizeAndBack()
    {
        using GameDriver game = GameDriver.Open(Poor);
        game.Advance(1);
        Icon icon = game.Stage.LayoutControl.WarningBtn.Children.OfType<Icon>().Single();
        List<float> scales = [];
        for (int frame = 0; frame < 120; frame++)
        {
            game.Advance(1 / 60.0, 1 / 60.0);
            scales.Add(icon.Scale);
        }

        Assert.Equal(40, scales.Zip(scales.Skip(1)).Count(pair => pair.First != pair.Second));
        Assert.Equal((0.5f, 1f), (scales.Min(), scales.Max()));
    }
}
