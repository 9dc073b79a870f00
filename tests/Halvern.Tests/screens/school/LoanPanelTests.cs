/*
 * Checks that signing a loan pays out the level's loan_money, closes the panel and fixes the
 * repayment that was shown for the chosen term.
 */
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class LoanPanelTests
{
    [Fact]
    public void SigningPaysOutTheLoanAtTheRepaymentShownForTheChosenTerm()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        long before = game.School.Attr.Money.Value;
        bool closed = false;
        game.Screens.ShowLoanPanel(true, () => closed = true);
        string overOneYear = game.Read("backT");

        game.Click("Dropdown");
        // Options count from zero, so index 2 is the three-year term.
        game.Click("Dropdown/Option", 2);
        string overThreeYears = game.Read("backT");
        game.Click("LoanPanel/YesBtn");

        Assert.NotEqual(overOneYear, overThreeYears);
        // The label was read before signing and GetRefund runs after it, so this ties the offer to
        // the loan actually taken.
        Assert.EndsWith(Texts.Amount(game.School.GovernMgr.GetRefund()), overThreeYears);
        Assert.Equal(before + game.School.LevelConf.loan_money, game.School.Attr.Money.Value);
        Assert.True(closed);
        Assert.Equal(Texts.Show("LoanDesc4"), game.Toast);
    }
}
