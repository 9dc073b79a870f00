/*
 * Plays a new school through its yearly round of events and checks single steps of it: enrolment,
 * term, publicity and graduation reports. Long runs go through Game.PlayUntil, which takes a date
 * written as year, month and day in one number, so 60702 is the second of July in year 6. The
 * shorter tests change table rows, raise one event and answer its popup by button index.
 */
using Halvern.Playtest;
using static Halvern.Tests.TestTables;

namespace Halvern.Tests;

public sealed class AcademicYearTests() : EventFixture(SampleSchool.New)
{
    [Fact]
    public void FiveYearsByClicksTakeStudentsFromPlanToGraduation()
    {
        List<string> shown = [];
        // Subscribed before work starts, so that events of the first day are counted too.
        Game.Stage.EventMgr.Shown += info => shown.Add(info.name);
        Game.Stage.StartWork();

        Game.PlayUntil(60702);

        string[] yearly = ["EnrollBdPlan", "EnrollBdAdm", "EnrollReport", "Teach1Start", "Teach1End", "Teach2Start", "Teach2End"];
        Assert.All(yearly, name => Assert.Equal(5, shown.Count(name.Equals)));
        Assert.Equal(4, shown.Count("SubsidyPlan".Equals));
        Assert.Equal(60, shown.Count("MonthSettle".Equals));
        Assert.All(["DepartBdStu", "DepartReport1"], name => Assert.Equal(2, shown.Count(name.Equals)));
        Assert.All(["StudentGrow", "StbonusGive", "ThingCalc"], name => Assert.Contains(name, shown));
        Assert.True(School.CollegeMgr.GetStuCount() > 0 && School.CollegeMgr.GetStuDcount() > 0);
        Assert.False(School.Attr.InTerm);
    }

    /// <summary>
    /// Each popup is left open over a quit and a load, must come back, and is then answered and
    /// must stay away after the next load.
    /// </summary>
    [Fact]
    public void AnOpenMandatoryEventComesAgainAfterALoadAndAFinishedOneDoesNot()
    {
        Tables.ThingItems.Clear();
        Game.Stage.StartWork();
        Game.PlayUntil(10831);
        Assert.True(Game.AdvanceUntil(() => PopupOpen));
        (long before, int admitted, long fees) = (Money, School.CollegeMgr.GetStuCount(1), School.CollegeMgr.GetStuFee());
        Assert.True(admitted > 0);

        QuitAndContinue();
        AssertShowing("EnrollReport");
        Press(0);
        QuitAndContinue();
        AssertShowing("Teach1Start");
        Press(0);
        QuitAndContinue();
        AssertShowing("MonthSettle");
        // Read while the settlement is still open, before the press that ends it.
        long profit = School.GetIncome() - School.GetExpend();
        Press(0);
        QuitAndContinue();

        Assert.False(PopupOpen);
        // The fees and the month's profit are each booked once and nobody is admitted twice,
        // however often the save was loaded.
        Assert.Equal((before + fees + profit, admitted), (Money, School.CollegeMgr.GetStuCount(1)));

        void AssertShowing(string name) => Assert.Equal(Tables.FormInfos[name].title, Game.Read("TitleText"));
    }

    [Fact]
    public void TheTermRunsUntilThePredictionIsClosed()
    {
        Assert.Empty(Fire(new Event.Teach1EndTrigger(Game.Stage)));
        School.Attr.Teach = 1;
        Game.Raise("Teach1End");

        // Answering the popup opens the estimate panel, and the term ends only when that is
        // closed.
        Press(0);
        Assert.True(School.Attr.InTerm);
        Game.Click("EstimatePanel/closeBtn");

        Assert.False(School.Attr.InTerm || PopupOpen);
    }

    [Theory]
    [InlineData(1.5f, 50)]
    [InlineData(0.8f, -19)]
    public void PublicityIsOfferedOnlyWhenPayableAndScalesTheApplicants(float effect, int percent)
    {
        // With equal 'min' and 'max' the effect is fixed instead of drawn. The costs lie on either
        // side of the 500 that is paid with later.
        Tables.EnrollBdPubs[1] = new()
        {
            [1] = new(Row("{'id':1,'name':'dear','cost':501}")),
            [2] = new(Row(Texts.Fill("{{'id':2,'name':'cheap','cost':500,'min':{0},'max':{0}}}", effect))),
            [3] = new(Row("{'id':3,'name':'free'}")),
        };
        College.EnrollMgr.GetData(1)!.SetPlan(100, College.Item.GetFee(1));
        int applicants = School.CollegeMgr.GetEnrollSign(1);
        Money = 499;
        // With 499 only the free choice is left, and that alone is not worth a popup.
        Assert.False(Game.Raise("EnrollBdPub"));

        Money = 500;
        Game.Raise("EnrollBdPub");
        Assert.Equal(["cheap", "free"], Game.PopupButtons().Select(button => button.Text));
        Press(0);

        // Applicants are cut to a whole number, and so is the percentage in the toast: 0.8f lies
        // just above 0.8, which gives -19.
        Assert.Equal((0, (int)(applicants * effect)), (Money, School.CollegeMgr.GetEnrollSign(1)));
        Assert.Equal(Texts.Format("PublicBackDesc", percent), Game.Toast);
    }

    [Fact]
    public void AReportWithoutGraduatesGetsTheFirstRewardRow()
    {
        Tables.DepartRewards.Clear();
        // A rate of 0 would fall into the second row and add 50. Without graduates there is no
        // rate at all, and the first row's 3 is added.
        Tables.DepartRewards.AddRange([new(Row("{'rate_dw':1,'rate_up':2,'impact':3}")), new(Row("{'rate_up':1,'impact':50}"))]);
        float before = School.Attr.Impact.Value;

        Game.Raise("DepartReport1");
        Assert.DoesNotContain("NaN", Body);
        Press(0);

        Assert.Equal(before + 3, School.Attr.Impact.Value);
    }
}
