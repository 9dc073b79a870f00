/*
 * Checks the triggers that queue events and the popups that answer them, on a grown school. Most
 * tests replace table rows with small ones of known figures, call Fire to see what a trigger would
 * queue, then Raise the event and Press a button to see what it does to money, marks and data.
 * Fire empties the queue before and after, so a trigger can be asked again and again. Event
 * records come from a pool, and Releases counts how often one went back to it.
 */
using Halvern.Base;
using Halvern.Conf;
using Halvern.Data;
using Halvern.Event;
using Halvern.Playtest;
using static Halvern.Tests.TestTables;

namespace Halvern.Tests;

public sealed class GameEventTests() : EventFixture(SampleSchool.Grown)
{
    [Fact]
    public void EveryButtonOfEveryPopupEndsItsEventOnceAndMarksAMandatoryRowOnlyThen()
    {
        string[] names = [.. Tables.FormInfos.Keys, "ThingCalc"];
        foreach (string name in names.Where(name => Game.Stage.EventMgr.GetEventHandler(name) != null))
        {
            TriggFixed? row = Tables.TriggFixeds.GetValueOrDefault(name);
            bool must = row is { must: not 0 };
            // The number of buttons is known only once the popup is open, so the loop starts with
            // one and corrects the bound after each raising.
            for (int button = 0, buttons = 1; button < buttons; button++)
            {
                string step = $"{name}, button {button}";
                School.Sponsor.Value = 0;
                // Both sets of marks are emptied, so a mark found later comes from this button.
                School.Mtrigg.Clear();
                School.Ytrigg.Clear();
                EventInfo info = Game.SampleRecord(name);
                Assert.True(Game.Raise(info), step);
                // The step is part of each compared tuple so that a failure names the event and
                // the button. An open popup has neither released its record nor marked its row.
                Assert.Equal((step, 0, false), (step, Releases(info), Marked()));

                buttons = Game.PopupButtons().Count;
                Press(button);
                Game.Settle();
                Game.ClickThrough();

                Assert.Equal((step, 1, must), (step, Releases(info), Marked()));
                // A mandatory row with a negative month is marked in Mtrigg, any other mandatory
                // row in Ytrigg.
                Assert.Equal((step, must && row!.month < 0), (step, School.Mtrigg.Exist(name)));
                Assert.Equal((step, 0), (step, info.args.Count));
            }

            bool Marked() => School.Mtrigg.Datas.Concat(School.Ytrigg.Datas).Any(key => key == name);
        }
    }

    [Fact]
    public void ANoticeEndsWithItsScreenButAnOfferWaitsUnderIt()
    {
        Game.RaiseSample("LibraryBuild");
        Press(1);
        // The notice was already done when its button opened the venue panel, so nothing waits
        // beneath.
        Game.Click("VenuePanel/closeBtn");
        Assert.False(PopupOpen);

        int elective = Tables.ElectivItem2s[College.Ident].Keys.Last();
        // Removed so that the elective can be unlocked anew.
        College.ElectivMgr.Info.Remove(elective);
        Game.Raise("ElectivUnlock", ("id", elective));
        Press(2);
        Game.Click("CollegePanel/closeBtn");
        // The offer is back once the panel closes, and can still be accepted.
        Press(0);
        Assert.Equal(School.TimeMgr.CurrentTime, College.ElectivMgr.Info.Get(elective));
    }

    [Fact]
    public void APrizeIsAnnouncedAfterItsLeaderHasLeft()
    {
        ProjectData project = School.CollegeMgr.Datas.Values
            .SelectMany(it => it.ProjectMgr.Datas.Values).First(it => it.MasterNpc != null);
        string leader = project.MasterNpc!.Name;
        (string, object)[] args = [("proj_id", project.Ident), ("awards_id", Tables.AwardsItem1s.Keys.First())];
        Game.Raise("ProjectPrize", args);
        Assert.Contains(leader, Body);
        Press(0);

        // The project still names its leader by id, but the teacher can no longer be found.
        project.Colg.TeacherMgr.Npcs.RemoveNpc(project.Master);
        Game.Raise("ProjectPrize", args);

        Assert.DoesNotContain(leader, Body);
        Assert.Contains(project.Item.name, Body);
    }

    [Fact]
    public void AShortageIsWarnedInTermThenFinedOrForgiven()
    {
        const int Beds = (int)WarningType.Dormtry1NotEnough;
        Tables.WarningKinds.Clear();
        // The range from 20 to 20 leaves one possible day of discovery, matching the date set
        // below, and one day is given to correct the shortage.
        Tables.WarningKinds[Beds] = new(Row("{'kind':1,'correct_days':1,'discover_day':[20,20]}"));
        Tables.WarningFines[Beds][School.Attr.Level.Value] = new(Row("{'fine':1000}"));
        DormtryData dormitory = School.DormtryMgr.GetData(1)!;
        WarningData warning = School.WarningMgr.GetData(Beds)!;
        var (inspect, punish) = (new WarnAppearTrigger(Game.Stage), new WarnPunishTrigger(Game.Stage));
        Game.Stage.TimeMgr.Init(131020);
        warning.MonthHandle();
        // The operator sets the capacity instead of adding to it, so one bed is left for the whole
        // school.
        dormitory.AddEffect((int)Value3_IDType.容量, (int)OperateType.等于, 1);
        School.Attr.Teach = 0;
        Assert.Empty(Fire(inspect));
        School.Attr.Teach = 1;
        Assert.Single(Fire(inspect));

        Game.Raise("WarnAppear", ("kind", Beds));
        Press(0);
        // A warned shortage is not reported again, and the fine waits until the day of grace has
        // passed.
        Assert.Empty(Fire(inspect).Concat(Fire(punish)));
        warning.DayHandle();
        Assert.Single(Fire(punish));

        FormInfo form = Tables.FormInfos["WarnPunish"];
        // The one button depends on the means: 999 cannot pay the fine of 1000, and 1000 just can.
        Assert.Equal(form.third, OnlyButton(money: 999));
        Assert.Equal(form.second, OnlyButton(money: 1000));
        Press(0);
        Assert.Equal((0, -1), (Money, warning.CorrectDay));
        // With beds enough the fine is forgiven, even with no money.
        dormitory.AddEffect((int)Value3_IDType.容量, (int)OperateType.等于, 1_000_000);
        Assert.Equal(form.first, OnlyButton(money: 0));

        string OnlyButton(int money)
        {
            // Set before raising, since the popup picks its button when it opens.
            Money = money;
            Game.Raise("WarnPunish", ("kind", Beds));
            return Assert.Single(Game.PopupButtons()).Text;
        }
    }

    [Fact]
    public void OnlyUndecidedPatentsAreAskedForAndAnAnswerStartsTheCooldown()
    {
        // Whatever patents the sample holds are cleared, so that the one added below is the only
        // one undecided.
        foreach (PatentData held in School.CollegeMgr.Datas.Values.SelectMany(college => college.PatentMgr.Datas.Values))
        {
            held.Oprts.Clear();
        }

        var trigger = new PatentSellTrigger(Game.Stage);
        (string, object)[] args = [("colg_id", College.Ident), ("patent_lv", 2)];
        School.Patent.Value = 0;
        Assert.Empty(Fire(trigger));
        Assert.False(Game.Raise("PatentSell", args));

        College.PatentMgr.GetData(2)!.Append(Tables.ProjectItem2s[College.Ident].Keys.First());
        Assert.Equal(args.ToDictionary(), Assert.Single(Fire(trigger)).Args);
        Game.Raise("PatentSell", args);
        Press(0);
        // The cooldown silences the trigger only; raising the event directly still opens the
        // popup.
        Assert.Empty(Fire(trigger));

        Money = 0;
        Game.Raise("PatentSell", args);
        Press(2);
        Assert.Equal(Tables.PatentLevels[2].empower_fee, Money);
    }

    [Fact]
    public void AUniversityCloseEnoughCombinesOnceWithEachCollege()
    {
        int university = Tables.CooperaItem2s[(int)CooperaType.Univsch].Keys.First();
        StorageDict relations = School.CooperaMgr.GetData((int)CooperaType.Univsch)!.Info;
        var trigger = new ColgCombineTrigger(Game.Stage);
        Tables.ConstInts["ColgCombineLimit"] = 81;
        // One below the limit of 81 queues the failing event, and reaching the limit queues the
        // combining one.
        relations.Reset([KeyValuePair.Create(university, 80)]);
        Assert.Equal("ColgCombineF", Assert.Single(Fire(trigger)).Name);

        relations.Update(university, 81);
        HashSet<int> combined = [];
        // The pattern ends the loop when the trigger queues nothing, or anything but a single
        // combining event.
        while (Fire(trigger) is [("ColgCombineS", var args)])
        {
            Game.Raise("ColgCombineS", [.. args.Select(pair => (pair.Key, pair.Value))]);
            Press(1);
            // A college offered twice fails here, which also keeps the loop from running for ever.
            Assert.True(combined.Add((int)args["colg_id"]));
            CombineData entry = School.CollegeMgr.GetData((int)args["colg_id"])!.CombineMgr.GetData(university)!;
            Assert.Equal((2 * ConfManager.GetConstInt("OneYearDays"), 40), (entry.Days, entry.Ratio));
        }

        // Colleges whose projects are over are passed over by the trigger.
        Assert.Equal(School.CollegeMgr.Datas.Values.Count(college => !college.ProjectMgr.IsOver), combined.Count);
    }

    [Fact]
    public void ANewLevelAnnouncesItsFunctionsBeforeItself()
    {
        School.Attr.Level.Update(1);
        // Without conditions nothing holds the school back from level 2.
        Tables.SchoolConds[2].Clear();
        Tables.FuncDescs.Clear();
        foreach ((string key, int level) in ((string, int)[])[("b", 2), ("later", 3), ("a", 2)])
        {
            Tables.FuncDescs[key] = new(Row($"{{'key':'{key}','limit':{level}}}"));
        }

        var queued = Fire(new SchoolUpgTrigger(Game.Stage));

        // Functions come in table order, "b" before "a", and the one for level 3 is left out. An
        // event without a "key" argument is listed by its name.
        Assert.Equal(["b", "a", "SchoolUpg"], queued.Select(it => it.Args.GetValueOrDefault("key", it.Name)));
    }

    [Fact]
    public void AContestIsHeldOnlyOnceEnteredAndItsTextGetsTheFiguresInOrder()
    {
        ContestItem contest = Tables.ContestItems.Values.First(School.GovernMgr.CanJoin);
        var trigger = new ContestHoldTrigger(Game.Stage);
        // The date is put together as year 13 and the contest's own month and day, so that only
        // the entry decides.
        Game.Stage.TimeMgr.Init(130000 + (contest.hold_month * 100) + contest.hold_day);
        School.GovernMgr.Contest.Reset([]);
        Assert.Empty(Fire(trigger));
        School.GovernMgr.Contest.Reset([contest.id]);
        Assert.Equal(contest.id, Assert.Single(Fire(trigger)).Args["id"]);

        Tables.ContestCosts[School.Attr.Level.Value][contest.id] = new(Row("{'cost':100}"));
        // Row -1 is the outcome used when the cost cannot be paid. Its loss of 7 is shown without
        // the sign.
        Tables.ContestBacks[contest.id][-1] = new(Row("{'popular':-7,'desc':'{0}/{1}/{2}'}"));
        Money = 99;
        Game.Raise("ContestHold", ("id", contest.id));

        Assert.Equal(($"{contest.name}/{Tables.AssociaItems[contest.id].name}/7", 99), (Body, Money));
    }

    [Fact]
    public void APlannedActivityEndsTheDaysWalk()
    {
        Tables.ActivityItems.Clear();
        foreach (int id in (int[])[1, 2, 3])
        {
            Tables.ActivityItems[id] = new(Row($"{{'id':{id},'hold_month':10,'hold_day':20}}"));
            Tables.ActivityEffcs[id] = new() { [-1] = new(Row($"{{'desc':'missed {id}'}}")) };
        }

        List<string> missed = [];
        School.OnSchoolPrompt += missed.Add;
        // All three fall on the same day but only the second is planned. The walk reports the
        // first as missed, queues the second and never reaches the third.
        School.GovernMgr.Activity.Reset([2]);
        Game.Stage.TimeMgr.Init(131020);

        Assert.Equal(2, Assert.Single(Fire(new ActivityHoldTrigger(Game.Stage))).Args["id"]);
        Assert.Equal(["missed 1"], missed);
    }

    [Theory]
    [InlineData(1, 99, 100, 150)]
    [InlineData(1, 100, 100, 300)]
    [InlineData(1, 1000, 100, 600)]
    [InlineData(1, 99, 99, 99)]
    [InlineData(2, 99, 100, 0)]
    [InlineData(7, 99, 100, 0)]
    public void AnActivityOfAnyKindIsPaidAndEndsAndAlumniGiveAtAnniversaries(int kind, int year, int money, int left)
    {
        Tables.ActivityItems[1] = new(Row($"{{'id':1,'kind':{kind}}}"));
        Tables.ActivityCosts[School.Attr.Level.Value][1] = new(Row("{'cost':100}"));
        // Put first and made wide enough for any feeling, so this row is the one found.
        Tables.ActivityCalc1s.Insert(0, new(Row("{'feel_dw':-99999,'feel_up':99999,'qualt_ratio':1}")));
        Tables.ActivityCalc2s.Clear();
        // Paying 100 of 100 and getting back 1.5 times the cost leaves 150 in year 99. Year 100
        // doubles the gift to 300 and year 1000 makes it 600. With 99 nothing is paid or given,
        // and the other kinds tried give nothing.
        Tables.ActivityCalc2s.Add(new(Row("{'qualt_dw':1,'qualt_up':99999999,'donate_ratio':1.5}")));
        Game.Stage.TimeMgr.Init((year * 10000) + 1018);
        Money = money;

        Game.Raise("ActivityHold", ("id", 1));
        Press(0);

        Assert.Equal((left, false), (Money, PopupOpen));
    }

    [Theory]
    [InlineData(1, 1, 2, 70)]
    [InlineData(1, 0, 2, 1100)]
    [InlineData(3, 0, 2, 70)]
    [InlineData(3, 0, 4, 0)]
    public void TheEmploymentReportRatesAgainstTheNorms(int degree, int studyFactor, int wageDivisor, int left)
    {
        // Norms that the graduates meet exactly, apart from the wage, which they beat by the divisor.
        CollegeMgr colleges = School.CollegeMgr;
        // The graduates must exist before their figures are read as norms in the next statement.
        colleges.Graduate(degree);
        Tables.DepartReports[School.Attr.Level.Value][degree] = new(Row(Texts.Fill(
            "{{'min_nfreer':{0},'max_nfreer':{0},'min_upr':{1},'max_upr':{1},'min_avg':{2},'money':100}}",
            colleges.GetDepartNfreeR(degree),
            colleges.GetDepartUpR(degree) * studyFactor,
            colleges.GetDepartAWage(degree) / wageDivisor)));
        Tables.DepartRewards.Clear();
        Tables.DepartRewards.Add(new(Row("{'reward_ratio':10}")));
        // A wage twice the norm gives a rate of 2, which finds this row before the wider one:
        // 0.305 of 100 is taken, and 70 remains. A rate of 4 finds the last row, whose loss of 200
        // stops at 0.
        Tables.DepartRewards.Add(new(Row("{'rate_dw':1.9,'rate_up':2.1,'reward_ratio':-0.305}")));
        Tables.DepartRewards.Add(new(Row("{'rate_dw':0,'rate_up':1000000,'reward_ratio':-2}")));
        Money = 100;

        Game.Raise($"DepartReport{degree}");
        Press(0);

        // A study norm of 0 gives degree 1 no rate, so the first row adds ten times 100 and makes
        // 1100; for degree 3 that norm does not count.
        Assert.Equal(left, Money);
    }

    /// <summary>How often the record has gone back to the pool since it was taken, counted by emptying the pool.</summary>
    private int Releases(EventInfo info)
    {
        // This record marks the end of the pool. The pool hands records out in the order they came
        // back, so all that were there before come out first, and a record returned twice is met
        // twice.
        var end = new EventInfo();
        Game.Stage.EventMgr.DelocEvent(end);
        int count = 0;
        for (EventInfo next = Game.Stage.EventMgr.AllocEvent(); next != end; next = Game.Stage.EventMgr.AllocEvent())
        {
            count += next == info ? 1 : 0;
        }

        return count;
    }
}
