/*
 * Checks what the school data panel does when it is shown again after the school has changed. Both
 * tests read a label, alter the school behind the panel, reopen it and compare the new text with
 * the managers' own figures.
 */
using Halvern.Conf;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class SchoolDataPanelTests
{
    [Fact]
    public void ReopeningStartsOnTheStatisticsAndRecountsTheDegreeLastShown()
    {
        using var game = GameDriver.Open(SampleSchool.Grown);
        game.Click("StudentBtn");
        game.Click("AllStudentXQPanel/bsBtn");
        string before = game.Read("AllStudentXQPanel/allText");
        game.Click("SchoolDataPanel/closeBtn");
        // Students leave while the panel is closed, so the count drawn earlier is out of date and
        // has to be worked out again on reopening.
        game.School.CollegeMgr.Graduate(3);

        game.Screens.ShowSchoolDataPanel(true);
        // The panel opens on the statistics although the student tab was used last; that tab still
        // remembers the degree chosen in it.
        Assert.NotEmpty(game.FindAll("StatisticsPanel"));
        game.Click("SchoolDataPanel/xsBtn");

        Assert.NotEqual(before, game.Read("AllStudentXQPanel/allText"));
        Assert.EndsWith(" " + Texts.Amount(game.School.CollegeMgr.GetStuCount(3)), game.Read("AllStudentXQPanel/allText"));
        Assert.EndsWith($" {game.School.CollegeMgr.GetStuCount(3, 1, 6)}", game.Read("AllStudentXQPanel/sT", 0));
    }

    [Fact]
    public void UpkeepLeavesOutTheLoanAndABadNameShowsItsEffectWithoutASign()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        game.Screens.ShowSchoolDataPanel(true);
        string upkeep = game.Read("mMaintainT");
        game.School.GovernMgr.LoanStart(1);
        game.School.Attr.Repute.Update(-500);

        game.Screens.ShowSchoolDataPanel(true);

        // The loan adds a repayment, which belongs in loanT; were it counted as upkeep too, this
        // text would change.
        Assert.Equal(upkeep, game.Read("mMaintainT"));
        Assert.EndsWith(Texts.Amount(game.School.GovernMgr.GetRefund()), game.Read("loanT"));
        SchoolCalc2 band = game.School.ReputeCalc()!;
        // The ratio is negated and divided by 100 before it goes into the text, so a sign_ratio of
        // -250 would read as 2.5.
        Assert.Equal(Texts.Fill(band.desc, -band.sign_ratio / 100f), game.Read("reputationDesc"));
    }
}
