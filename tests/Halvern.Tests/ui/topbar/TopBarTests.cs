using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class TopBarTests
{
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
        var poor = new SampleSchool("poor", (school, calendar) =>
        {
            SchoolGrower.Grow(school, calendar, 131021);
            school.Attr.Money.Update(school.ExpectFee() / 2);
        });
        using GameDriver game = GameDriver.Open(poor);
        game.Advance(1);

        Assert.True(game.Stage.LayoutControl.WarningBtn.ActiveInTree);
    }
}
