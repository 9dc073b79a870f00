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
}
