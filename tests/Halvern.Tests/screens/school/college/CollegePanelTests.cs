/*
 * Checks the college panel of a new school: opening majors, raising the level, locked doors,
 * buildings, recruitment drives and headhunting. The fixture opens the panel and supplies Game,
 * College, Money and NoMoney, which the tests use to set up a state and read the outcome.
 * Purchases are tried with one coin too few and then with the exact price, so a refusal and a
 * balance of 0 together pin down the amount charged.
 */
using Halvern.Base;
using Halvern.Conf;
using Halvern.Data;
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class CollegePanelTests() : CollegeScreenFixture(SampleSchool.New)
{
    [Fact]
    public void AMajorIsRefusedWithoutMoneyThenPaidForAndCountedDown()
    {
        SubjectData major = College.SubjectMgr.Datas.Values.First();
        Game.Click("majorBtn");
        Money = major.Item.cost - 1;
        Game.Click("majorPanel/Button", 0);
        Assert.Equal(NoMoney, Game.Dismiss());

        Money = major.Item.cost;
        Game.Click("majorPanel/Button", 0);

        Assert.Equal((SubjectState.Opening, 0), (major.State, Money));
        // Once paid for, the button turns into a countdown and can no longer be pressed, which
        // prevents a second payment.
        Assert.Equal(Texts.Format("TimeDesc3", major.Days), Game.Read("majorPanel/Button", 0));
        Assert.False(Game.Get<Button>("majorPanel/Button", 0).Interactable);
        Assert.Equal(Texts.Show("attractDesc1"), Game.ReadAll("majorPanel/nameT")[^1]);
    }

    [Fact]
    public void TheLevelButtonListsWhatIsLackingUntilTheTopLevel()
    {
        CollegeCond first = ConfManager.Instance.CollegeConds[2].Values.First();

        Game.Click("CollegePanel/LevelBtn");

        // The conditions are those stored under level 2, and the unmet ones are numbered from 1.
        Assert.Contains($"1: {first.desc}", Game.ReadAll("onePanel/Unmet"));
        Game.Dismiss();
        // The number of configured levels serves as the top level, beyond which there are no
        // conditions to list.
        College.Attr.Level.Update(ConfManager.Instance.CollegeLevels.Count);
        Game.Click("CollegePanel/LevelBtn");
        Assert.Equal(Texts.Show("maxLevelDesc"), Game.Dismiss());
    }

    [Fact]
    public void DoorsWithNothingBehindThemSaySo()
    {
        // Called for its out text, the reason that coopera is locked, which the last door must
        // show.
        Game.School.CheckFunc("coopera", out string locked);
        (string, string)[] doors =
            [("wzBtn", Texts.Show("TipsDesc11")), ("jxBtn", Texts.Show("TipsDesc12")), ("expediteBtn", locked)];
        foreach ((string door, string toast) in doors)
        {
            Game.Click(door);
            Assert.Equal(toast, Game.Toast);
            // Time moves on between doors to keep one door's toast apart from the next.
            Game.Advance(5);
        }

        Assert.False(Game.Shows("AchievementPanel") || Game.Shows("RexpeditePanel"));
    }

    [Fact]
    public void TheOverviewCountsABuildingBegunInItsDialog()
    {
        Game.Click("ssItem");
        // The building is started in the data while the dialog is open, so the overview can show 1
        // only if closing the dialog refreshes it.
        College.CbuildMgr.DoBuild(College.CbuildMgr.Items.First().id);
        Game.Click("closeBtn");

        Assert.StartsWith("1/", Game.Read("ssItem/numberT"));
    }

    [Fact]
    public void ADriveIsPaidOnOpeningAndHiresWhatTheSliderSays()
    {
        int cost = ConfManager.Instance.RecruitKinds[1].cost;
        Game.Click("zpBtn");
        Money = cost - 1;
        Game.Click("Scroll_ZP/Btn", 0);
        Assert.Equal(NoMoney, Game.Dismiss());
        Assert.False(Game.Shows("zpPanel/TipPanel"));

        Money = cost;
        Game.Click("Scroll_ZP/Btn", 0);
        Game.Click("TipPanel/YesBtn");
        // Confirming with the sliders at zero is an error, yet the money is already gone: the
        // drive is paid for when it opens, not when someone is hired.
        Assert.Equal((Texts.Show("Error1Desc"), 0), (Game.Dismiss(), Money));

        var row = (RecruitItem)Game.Get<Slider>("ItemPanel/Slider", 0).Parent!;
        int before = College.TeacherMgr.GetCount(row.dicRecruitCalc.teacher_lv);
        // A slider value as small as 0.01 still hires one teacher of the row's level.
        Game.Slide(row.nSlider, 0.01f);
        Game.Click("TipPanel/YesBtn");
        Assert.Equal(before + 1, College.TeacherMgr.GetCount(row.dicRecruitCalc.teacher_lv));

        Money = cost;
        Game.Click("Scroll_ZP/Btn", 0);
        // A newly paid drive starts at 0 and does not keep the previous selection.
        Assert.StartsWith("0/", Game.Read("ItemPanel/numberT", 0));
    }

    [Fact]
    public void LookingAtTheTabAndADrivesApplicantsLeavesTheSimulationsDrawsAlone()
    {
        Money = ConfManager.Instance.RecruitKinds[1].cost;
        CommonTool.Seed(5);
        // This records the first draw after seed 5. The same seed is set again before the clicks,
        // so a single draw taken from this generator by the screens would make the later number
        // differ.
        int untouched = CommonTool.Random(0, int.MaxValue);

        CommonTool.Seed(5);
        Game.Click("zpBtn");
        Game.Click("Scroll_ZP/Btn", 0);

        Assert.True(Game.Shows("ItemPanel/Slider"));
        Assert.Equal(untouched, CommonTool.Random(0, int.MaxValue));
    }

    [Fact]
    public void HeadhuntingRefreshesTwiceThenHiresForTheFeeShown()
    {
        Game.Click("zpBtn");
        Game.Click("Scroll_ZP/Btn", 2);
        Game.Click("sxBtn");
        Assert.Contains(Texts.Show("TipsDesc21"), Game.Read("recruitNPCPanel"));
        Game.Click("sxBtn");
        // Two refreshes are allowed: the first puts up a notice and the second disables the
        // button.
        Assert.False(Game.Get<Button>("sxBtn").Interactable);

        TeacherNpc wanted = College.RecruitMgr.Npcs.Datas.Values.ElementAt(1);
        long fee = RecruitMgr.Price(wanted);
        Assert.EndsWith(Texts.Amount(fee), Game.Read("yxT", 1));
        Money = fee - 1;
        Game.Click("recruitNPCPanel/Button", 1);
        // The money is checked after the confirmation, so even the attempt that fails has to be
        // confirmed first.
        Game.Confirm();
        Assert.Equal(NoMoney, Game.Dismiss());

        Money = fee;
        Game.Click("recruitNPCPanel/Button", 1);
        Game.Confirm();
        Assert.Equal((wanted.Name, 0), (College.TeacherMgr.Npcs.Datas.Values.Last().Name, Money));
        // The person hired leaves the list of candidates, and hiring makes refreshing possible
        // again.
        Assert.Equal(College.RecruitMgr.Npcs.Datas.Count, Game.ReadAll("yxT").Length);
        Assert.True(Game.Get<Button>("sxBtn").Interactable);
    }
}
