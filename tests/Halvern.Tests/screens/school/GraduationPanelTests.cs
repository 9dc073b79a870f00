/*
 * Checks the panels that show graduates, past cohorts and graduate forecasts, using a grown school
 * that already holds students and earlier cohorts. The tests change the school's data directly, by
 * graduating a degree or removing one from StudentMgr.Datas, then open a panel and compare its
 * labels with that data. FirstCollege supplies the college that row 0 of the panels is expected to
 * show.
 */
using Halvern.Conf;
using Halvern.Data;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class GraduationPanelTests
{
    [Fact]
    public void GraduatesAreShownWithTheirFurtherStudyExceptForDoctors()
    {
        using var game = GameDriver.Open(SampleSchool.Grown);
        game.School.CollegeMgr.Graduate(1);
        // The cohort is fetched after Graduate(1), because that call produces the figures the
        // panel is compared with.
        StudentData cohort = FirstCollege(game).StudentMgr.GetDepart(1)!;

        game.Screens.ShowGraduationPanel(true, 3);
        Assert.NotEmpty(game.FindAll("GraduationPanel/jyT"));
        Assert.Empty(game.FindAll("GraduationPanel/xqBtn").Concat(game.FindAll("sxlT")));

        game.Screens.ShowGraduationPanel(true, 1);
        Assert.Equal(Texts.Fill("{0:0.00}%", cohort.NfreeRate), game.Read("jyT", 0));
        game.Click("GraduationPanel/xqBtn", 0);
        // The values are expected in ascending key order, whatever order UpInfos was filled in.
        Assert.Equal(
            cohort.UpInfos.OrderBy(entry => entry.Key).Select(entry => Texts.Number(entry.Value)),
            game.ReadAll("xqPanel/valueT"));
        game.Click("xqPanel/closeBtn");
        game.Click("GraduationPanel/sjBtn", 0);
        Assert.True(game.Screens.nStudentDataPanel.Active);
    }

    [Fact]
    public void HistoryListsGraduatedCohortsNewestFirstWithinTheLimitAndNoneOfAnotherDegree()
    {
        using var game = GameDriver.Open(SampleSchool.Grown);
        CollegeData college = FirstCollege(game);
        // With degree 3 gone from this college, its page has nothing to list and must answer with
        // a toast.
        college.StudentMgr.Datas.Remove(3);
        int stillStudying = ConfManager.Instance.StudentKinds[1].grade;
        int newest = game.School.Syear - stillStudying;
        // The limit also counts the years whose students have not finished. With a grade of 4 in
        // year 10, the newest finished cohort is 6 and the limit is 6, which leaves room for just
        // cohorts 6 and 5.
        ConfManager.Instance.ConstInts["HistoryWatchLimit"] = stillStudying + 2;

        game.Screens.Add(new HistoryPanel()).InitData(college.Ident);
        Assert.Equal(
            [Texts.Format("HistoryNthYear", newest), Texts.Format("HistoryNthYear", newest - 1)],
            game.FindAll("HistoryPanel/nameT").Select(game.Read));

        game.Click("HistoryPanel/bsBtn");
        Assert.Empty(game.FindAll("HistoryPanel/nameT"));
        Assert.Equal(Texts.Show("TipsDesc6"), game.Toast);
    }

    [Fact]
    public void ForecastsHoldUntilTheWindowReopensAndADegreeWithoutStudentsShowsNone()
    {
        using var game = GameDriver.Open(SampleSchool.Grown);
        FirstCollege(game).StudentMgr.Datas.Remove(3);
        game.Screens.ShowEstimatePanel(true);
        game.Click("EstimatePanel/xqBtn", 0);
        // The whole panel's text is kept, so a forecast drawn again on switching to another degree
        // and back would show up as a difference.
        string first = game.Read("xqListPanel");

        game.Click("xqListPanel/bsBtn");
        Assert.Empty(game.FindAll("xqListPanel/jyT"));
        Assert.Equal(Texts.Show("TipsDesc6"), game.Toast);
        game.Click("xqListPanel/bkBtn");
        Assert.Equal(first, game.Read("xqListPanel"));

        game.Click("xqListPanel/closeBtn");
        game.Screens.ShowEstimatePanel(true);
        game.Click("EstimatePanel/xqBtn", 0);
        // Closing and showing the window again must produce new forecasts; the same text here
        // would mean that the old ones were kept.
        Assert.NotEqual(first, game.Read("xqListPanel"));
    }

    private static CollegeData FirstCollege(GameDriver game) => game.School.CollegeMgr.Datas.Values.First();
}
