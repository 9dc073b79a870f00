/*
 * Checks the enrollment, details and report panels by working their controls through GameDriver
 * and comparing what is drawn with the EnrollData behind them. A test opens a sample school, shows
 * a panel through game.Screens, types, slides or clicks by control name, then reads the record
 * back. Round finds that record by the college's row in EnrollList, so the index given to a
 * control and the row given to Round have to name the same college.
 */
using Halvern.Data;
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class EnrollmentPanelTests
{
    private const int Bachelor = 1;

    [Fact]
    public void ConfirmingStoresEachCollegesPlanAndClosesAfterAPauseThatSwallowsInput()
    {
        using var game = GameDriver.Open(SampleSchool.Grown);
        int closings = 0;
        game.Screens.ShowEnrollmentPanel(true, Bachelor, () => closings++);
        game.Type("StudentInput", "40", enter: true, index: 1);
        game.Type("TranslateInput", "3000", enter: true, index: 1);
        // The forecast is read before confirming and compared afterwards with SignCount, so the
        // number promised on screen must be the one the stored round ends up with.
        string forecast = game.Read("EnrollmentPanel/descT", 1);

        game.Click("QSBtn");
        game.Advance(1);

        EnrollData round = Round(game, 1);
        Assert.Equal((40, 3000), (round.PlanCount, round.PlanFee));
        Assert.Equal(Texts.Format("NumberDesc1", round.SignCount), forecast);
        // Nothing was typed in row 0, so finding 40 there would mean that the rows share one plan.
        Assert.NotEqual(40, Round(game, 0).PlanCount);
        Assert.Empty(game.Clickable());
        Assert.Equal(0, closings);
        // After one unit of time the panel is still closing and nothing can be clicked; the
        // callback has run by 1.5, and exactly once.
        game.Advance(0.5);
        Assert.Equal(1, closings);
        Assert.Equal(Texts.Show("TipsDesc1"), game.Toast);
    }

    [Fact]
    public void APlanOpenedByTheLastOnesClosingCanBeUsed()
    {
        using var game = GameDriver.Open(SampleSchool.Grown);
        // The closing callback shows the panel again for degree 2 while the first closing is still
        // finishing, so an input seal left over from that closing would block the new panel's
        // button.
        game.Screens.ShowEnrollmentPanel(true, Bachelor, () => game.Screens.ShowEnrollmentPanel(true, 2));
        game.Click("QSBtn");
        game.Advance(3);

        Assert.Empty(game.FindAll("sealPanel"));
        Assert.True(game.CanClick(game.Get<itemBtn>("QSBtn")));
    }

    [Fact]
    public void TypedNumbersAreCappedAndOtherTextChangesNothing()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        game.Screens.ShowEnrollmentPanel(true, Bachelor);
        Slider places = game.Get<Slider>("rsSlider");

        // The entries build on each other: 7 is taken, "-" is no number and leaves 7 standing, and
        // the twenty-digit number, too large even for a long, ends at the slider's maximum.
        foreach ((string typed, float expected) in ((string, float)[])[("7", 7), ("-", 7), ("99999999999999999999", places.Max)])
        {
            game.Type("StudentInput", typed, enter: true);
            Assert.Equal(expected, places.Value);
            Assert.StartsWith($"{expected}/", game.Read("nVluae"));
            Assert.Equal("", game.Get<TextInput>("StudentInput").Text);
        }
    }

    /// <summary>
    /// A stored 5 reopens as 5 on both sliders, while 0 and 9,000,000 open at MaxTeach and MaxFee.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(0, true)]
    [InlineData(9_000_000, true)]
    public void TheStoredPlanReopensUnlessItIsUnsetOrAboveTheCapAndClosingKeepsIt(int stored, bool opensAtCap)
    {
        using var game = GameDriver.Open(SampleSchool.New);
        EnrollData round = Round(game, 0);
        round.SetPlan(stored, stored);
        bool closed = false;
        game.Screens.ShowEnrollmentPanel(true, Bachelor, () => closed = true);

        Assert.Equal(opensAtCap ? round.Colg.TeacherMgr.MaxTeach(Bachelor) : stored, game.Get<Slider>("rsSlider").Value);
        Assert.Equal(opensAtCap ? round.Colg.EnrollMgr.MaxFee(Bachelor) : stored, game.Get<Slider>("xfSlider").Value);
        // The slider is moved but never confirmed, so closing must drop the 20 and leave the
        // stored count alone.
        game.Slide(game.Get<Slider>("rsSlider"), 20);
        game.Click("EnrollmentPanel/closeBtn");
        Assert.Equal(stored, round.PlanCount);
        Assert.True(closed);
    }

    [Fact]
    public void TheAdmittedAreShownByLevelAndThenReported()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        EnrollData round = Round(game, 0);
        round.SetPlan(30, 1000);
        round.AdmWork();

        game.Screens.ShowDetailsPanel(true, Bachelor);
        Assert.Equal("30", game.Read("needT"));
        Assert.Equal($"{round.MinScore}", game.Read("minT"));
        game.Click("DetailsPanel/xqBtn");
        Assert.Equal(round.Students.Values.Select(count => Texts.Number(count)), game.ReadAll("xqPanel/valueT"));

        // StudentReg has to run before the report is opened: the 30 taken in by AdmWork then show
        // in bkT, while yjsT stays at 0.
        game.School.CollegeMgr.StudentReg();
        game.Screens.ShowReportPanel(true);
        Assert.EndsWith(" 30", game.Read("ReportPanel/bkT"));
        Assert.EndsWith(" 0", game.Read("ReportPanel/yjsT"));
    }

    /// <summary>
    /// The row is a position in EnrollList, not a college identifier, and the college there must
    /// already have a Bachelor round.
    /// </summary>
    private static EnrollData Round(GameDriver game, int row) =>
        game.School.CollegeMgr.EnrollList(Bachelor)[row].EnrollMgr.GetData(Bachelor)!;
}
