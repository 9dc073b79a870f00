/*
 * Checks how table rows for policies, the subsidy, loans, activities and club contests turn into
 * effects and money. A test loads a few rows through ModelRig, acts on GovernMgr, passes days
 * where time matters and compares exact numbers. Where a result has to outlast the session, the
 * school is read again after Reload, which rebuilds it from the save against the tables loaded at
 * that moment. ContestRig leaves the club's founding still running, so the contest tests must pass
 * the days themselves.
 */
using Halvern.Conf;
using static Halvern.Tests.ModelRig;

namespace Halvern.Tests;

public sealed class GovernMgrTests
{
    /// <summary>
    /// Key 3 moves impact, key 4 repute and key 101 student feeling. Choices 1 and 2 compete within
    /// kind 1, while choice 7 is the sole one of kind 2 and counts for college 103 only, so
    /// colleges 101 and 103 give different sums.
    /// </summary>
    private static readonly (string, string) Policies = ("policy_item", """
        [{'kind':1, 'id':1, 'colg_lmt':-1, 'effect_key1':3, 'effect_num1':0.5, 'effect_key2':4, 'effect_num2':-0.25},
         {'kind':1, 'id':2, 'colg_lmt':-1, 'effect_key1':101, 'effect_num1':2},
         {'kind':2, 'id':7, 'colg_lmt':103, 'effect_key1':101, 'effect_num1':4}]
        """);

    private static ConfManager Tables => ConfManager.Instance;

    [Fact]
    public void PoliciesDriftTheSchoolDailyAndAKindNewerThanTheSaveStartsAtItsFirstChoice()
    {
        var rig = new ModelRig(Policies, ("policy_kind", "[{'kind':1, 'init_id':1}]"));
        // Choice 1 applies once a day: 4 × 0.5 gives impact 2 and 4 × -0.25 gives repute -1.
        rig.Advance(4);
        Assert.Equal((2f, -1f), (rig.School.Attr.Impact.Value, rig.School.Attr.Repute.Value));

        rig.School.GovernMgr.Policy.Update(1, 2);
        // The tables change under an existing save, which knows kind 1 but has no entry for kind
        // 2. Reload must come after this, since it is what pairs the old save with the new rows.
        TestTables.Load(
            Policies,
            ("policy_kind", "[{'kind':1, 'init_id':1}, {'kind':2, 'init_id':7}]"),
            ("school_level", "[{'level':1, 'sfeel_point':0.5, 'tfeel_point':8}]"));
        var school = rig.Reload();

        // Choice 2 gives 2 and the level row adds 0.5, hence 2.5; college 103 also gets 4 from
        // choice 7, hence 6.5.
        Assert.Equal([2.5f, 2.5f, 6.5f], new[] { -1, 101, 103 }.Select(colg => school.GetEffect(colg, EffectType.StudentFeel)));
        Assert.Equal(8f, school.GetEffect(103, EffectType.TeacherFeel));
    }

    [Fact]
    public void TheEffectFollowsEveryChangeOfTheChoice()
    {
        var rig = new ModelRig(Policies, ("policy_kind", "[{'kind':1, 'init_id':1}, {'kind':2, 'init_id':7}]"));
        var policy = rig.School.GovernMgr.Policy;
        float Feel() => rig.School.GovernMgr.GetEffect(103, EffectType.StudentFeel);
        List<float> seen = [Feel()];
        policy.Update(1, 2);
        seen.Add(Feel());
        policy.Remove(2);
        seen.Add(Feel());
        policy.Update(2, 7);
        seen.Add(Feel());

        // Choice 7 alone gives 4, choice 2 adds 2, removing kind 2 leaves 2, and setting it again
        // returns to 6. A sum kept from before a change would break the sequence.
        Assert.Equal([4f, 6f, 2f, 6f], seen);
    }

    [Fact]
    public void TheSubsidyFollowsTheHomeViewAndTruncates()
    {
        var rig = new ModelRig(
            Consts(("SubsidyMoney", 70)),
            ("student_feel", "[{'subsidy':1001}]"),
            ("school_calc3", "[{'cfeel_up':9}, {'cfeel_dw':10, 'cfeel_up':20, 'subsidy_ratio':5000}]"));
        var govern = rig.School.GovernMgr;
        // Until a subsidy has been worked out, the constant is the answer.
        Assert.Equal(70, govern.GetSubsidy());
        rig.School.Attr.Cfeel.Update(10);

        // A home view of 10 is the lower edge of the second band, whose 5000 adds half: 1001 × 1.5
        // = 1501.5, cut to 1501. Doubling comes after the cut, so the income below is 3002 and not
        // 3003.
        Assert.Equal(1501, govern.CalcSubsidy(rig.School.SfeelCalc()!));
        govern.MultiSubsidy(2);

        Assert.Equal(3002, rig.Reload().GetIncome());
    }

    [Fact]
    public void ALoanIsRepaidRoundedUpOverItsTermAndANewOneReplacesIt()
    {
        var rig = new ModelRig(
            ("school_level", "[{'level':1, 'loan_money':1000, 'loan_repute':3}]"),
            ("school_loan", "[{'year':1, 'rate':10}, {'year':2, 'rate':20}]"));
        // One year costs 1000 × 1.10 / 12 = 91.67, rounded up to 92, and two years 1000 × 1.20 /
        // 24 = 50. A term of 3 has no row and yields the plain 1000.
        Assert.Equal([92, 50, 1000], new[] { 1, 2, 3 }.Select(rig.School.GovernMgr.LoanCalc));

        rig.School.GovernMgr.LoanStart(2);
        // Both loans pay out 1000 and cost 3 repute, but only the later one is repaid: the monthly
        // expense is 92, not 142, and it ends with the year.
        rig.School.GovernMgr.LoanStart(1);
        Assert.Equal((StartMoney + 2000, -6f), (rig.Money, rig.School.Attr.Repute.Value));

        rig.AdvanceTo(20201231);
        Assert.Equal(92, rig.Reload().GetExpend());
        rig.Advance();
        Assert.Equal(0, rig.School.GetExpend());
    }

    /// <summary>
    /// The calendar stands in 2020 and the start year counts as the first, so a start in 2017 makes
    /// 2020 the fourth year: period 4 fits and 3 does not. Period 0 sets no rhythm once the start
    /// year is reached.
    /// </summary>
    [Theory]
    [InlineData(2021, 0, false)]
    [InlineData(2020, 0, true)]
    [InlineData(2017, 3, false)]
    [InlineData(2017, 4, true)]
    public void AnActivityFallsInTheMultiplesOfItsPeriod(int start, int period, bool held)
    {
        var rig = new ModelRig(("activity_item", $"[{{'id':1, 'start_year':{start}, 'times_year':{period}}}]"));

        Assert.Equal(held, rig.School.GovernMgr.CanHold(Tables.ActivityItems[1]));
    }

    /// <summary>
    /// Exactly the cost is enough. One short takes no money but applies the row with hold -1, which
    /// has no text and so raises no prompt.
    /// </summary>
    [Theory]
    [InlineData(100, true, 0, 5f, "a fine day")]
    [InlineData(99, false, 99, -2f, null)]
    public void AnActivityIsHeldOnlyWhenItCanBePaid(long money, bool held, long left, float repute, string? prompt)
    {
        var rig = new ModelRig(
            ("activity_item", "[{'id':1}]"),
            ("activity_cost", "[{'level':1, 'id':1, 'cost':100}]"),
            ("activity_effc", """
                [{'id':1, 'hold':1, 'effect_key1':4, 'effect_num1':5, 'desc':'a fine day'},
                 {'id':1, 'hold':-1, 'effect_key1':4, 'effect_num1':-2}]
                """));
        rig.Money = money;
        string? shown = null;
        rig.School.OnSchoolPrompt += text => shown = text;

        Assert.Equal(held, rig.School.GovernMgr.ActivityHold(Tables.ActivityItems[1]));

        Assert.Equal((left, repute, prompt), (rig.Money, rig.School.Attr.Repute.Value, shown));
    }

    /// <summary>
    /// A rate of 10000 wins and 0 loses, which keeps chance out of the test. The win ends at 100 -
    /// 100 + 500; a result of -1 means the fee was not covered and nothing changed.
    /// </summary>
    [Theory]
    [InlineData(10000, 100, 1, 500, 30f, 1)]
    [InlineData(0, 100, 0, 0, 2f, 0)]
    [InlineData(10000, 99, -1, 99, 0f, 0)]
    public void AContestPaysByItsResult(int rate, long money, int result, long left, float popular, int wins)
    {
        var rig = ContestRig(rate);
        rig.Advance(2);
        // Set after the founding days, so that only the contest itself moves the balance.
        rig.Money = money;

        Assert.Equal(result, rig.School.GovernMgr.ContestHold(Tables.ContestItems[1]));

        var school = rig.Reload();
        Assert.Equal((left, wins), (rig.Money, school.RecordMgr.Contest.Get(1)));
        Assert.Equal((popular, wins * 4f), (school.AssociaMgr.GetData(1)!.Popular.Value, school.Attr.Impact.Value));
    }

    [Fact]
    public void AClubCannotCompeteUntilItsFoundingIsFinished()
    {
        var rig = ContestRig(0);
        rig.Advance();
        Assert.False(rig.School.GovernMgr.CheckContest());

        rig.Advance();
        Assert.True(rig.School.GovernMgr.CheckContest());
    }

    /// <summary>A school that has just begun the two-day founding of the club that enters contest 1.</summary>
    private static ModelRig ContestRig(int rate)
    {
        var rig = new ModelRig(
            ("build_item", "[{'id':242, 'have':1}]"),
            ("associa_item", "[{'id':1, 'active':1, 'build_days':2, 'init_level':1}]"),
            ("associa_level", $"[{{'id':1, 'level':1, 'contest_rate':{rate}}}]"),
            ("contest_item", "[{'id':2}, {'id':1}]"),
            ("contest_cost", "[{'level':1, 'id':1, 'cost':100}]"),
            ("contest_back", "[{'id':1, 'back':1, 'popular':30, 'impact':4, 'money':500}, {'id':1, 'back':0, 'popular':2}]"));
        rig.School.AssociaMgr.DoBuild(1);
        return rig;
    }
}
