/*
 * Checks the figures a school derives from its parts: expenses, score, effects, level conditions,
 * the money warning and the rows picked by value bands. Most tests start from Campus, which sets
 * up one facility per family with numbers chosen so that a sum or a level tells which family it
 * came from; colleges are founded by the test itself through DoBuild. Conditions and effect rows
 * are built straight from a JsonTable, and ThingValue reads a single value back through a
 * ThingCond.
 */
using Halvern.Conf;
using Halvern.Data;
using static Halvern.Tests.ModelRig;

namespace Halvern.Tests;

public sealed class SchoolCalculationTests
{
    /// <summary>
    /// The position matters: Campus gives the family at index i level i + 2 and the amount 1
    /// &lt;&lt; i. With powers of two, a family that is missed or counted twice changes the total
    /// by an amount that names it.
    /// </summary>
    private static readonly string[] Families = ["canteen", "dormtry", "library", "stadium", "service", "associa", "logistc"];

    /// <summary>
    /// The second number is the months left until August, wrapping over the year's end: 8 - 1 = 7
    /// for January, 8 - 9 + 12 = 11 for September. In August itself nothing has to be covered.
    /// </summary>
    [Theory]
    [InlineData(1, 7)]
    [InlineData(8, 0)]
    [InlineData(9, 11)]
    [InlineData(12, 8)]
    public void TheMoneyWarningIsOnWhileMoneyDoesNotLastUntilTheBudgetMonth(int month, int months)
    {
        var rig = new ModelRig(
            Consts(("GameStartTime", 20200001 + (month * 100))),
            ("business_field", "[{'field':1, 'keep_cost':2000000000}]"));
        // The long literal matters, because 2,000,000,000 × 11 does not fit an int.
        var needed = 2_000_000_000L * months;
        List<bool> warnings = [];
        rig.School.OnMoneyWarning += warnings.Add;

        // Exactly enough money gives no warning, and one less does. The list therefore receives
        // one entry for the assignment and one for the change.
        rig.Money = needed;
        rig.School.Attr.Money.Change(-1);
        var loaded = new SchoolData(new Base.TimeManager());
        // Subscribed before Load, since loading itself reports the state of the saved money and is
        // the third entry.
        loaded.OnMoneyWarning += warnings.Add;
        loaded.Load(Slot);

        Assert.Equal([false, months > 0, months > 0], warnings);
    }

    [Fact]
    public void ExpensesScoreAndEffectsCountEveryFamilyOnce()
    {
        var school = Campus().School;
        // The fractions show that the score cuts towards zero: 2.9 counts as 2 × 100,000 and -1.9
        // as -1 × 1,000,000.
        school.Attr.Impact.Update(2.9f);
        school.Attr.Repute.Update(-1.9f);
        school.CollegeMgr.DoBuild(10, 101);

        // The families give 1, 2, 4 ... 64; the college's building 1000, its three teachers 10000 each.
        Assert.Equal(31_127, school.GetExpend());
        Assert.Equal(31_127 + 200_000 - 1_000_000, school.Score);
        Assert.Equal(127f, school.GetEffect(101, EffectType.StudentStudy));
    }

    /// <summary>
    /// The argument is a level for the facility codes: 500 finds one at 5 and none at 6, which is
    /// the stadium's level in Campus. Code 101 gives 3, the teachers that come with the one
    /// college.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 1)]
    [InlineData(101, 1, 3)]
    [InlineData(110, 0, 0)]
    [InlineData(200, 2, 1)]
    [InlineData(200, 3, 0)]
    [InlineData(500, 5, 1)]
    [InlineData(500, 6, 0)]
    [InlineData(800, 8, 1)]
    [InlineData(201, 0, 0)]
    [InlineData(900, 4, 1)]
    [InlineData(900, 5, 0)]
    public void ALevelConditionCountsWhatItsCodeNames(int type, int argument, int expected)
    {
        var rig = Campus();
        rig.School.CollegeMgr.DoBuild(10, 101);
        rig.Advance();
        var cond = new SchoolCond(new JsonTable { ["lmt_type"] = type, ["lmt_args1"] = argument });

        Assert.Equal(expected, rig.School.CondValue(cond));
    }

    [Fact]
    public void TheSchoolRisesOneLevelAtATimeAndOnlyWhenEveryConditionHolds()
    {
        var school = Campus(("school_cond", """
            [{'level':2, 'id':1, 'lmt_type':200, 'lmt_value':1}, {'level':2, 'id':2, 'lmt_type':101, 'lmt_value':3},
             {'level':3, 'id':1, 'lmt_type':200, 'lmt_value':1}]
            """)).School;
        // Level 2 asks for three teachers as well, and there are none before a college is founded.
        Assert.False(school.HandleUpg());

        school.CollegeMgr.DoBuild(10, 101);
        // The condition for level 3 already holds at the first call, yet that call stops at 2. The
        // third fails because no row leads beyond 3. ToList makes the calls run once and in order.
        var attempts = Enumerable.Range(0, 3).Select(_ => (school.HandleUpg(), school.Attr.Level.Value)).ToList();

        Assert.Equal([(true, 2), (true, 3), (false, 3)], attempts);
    }

    /// <summary>
    /// 加 adds, 减 subtracts, 等于 sets, and 乘 leaves the money as it was. Attribute 2 stays at 1 in
    /// spite of the 7; 3 - 7 stops at 0 for impact, while repute reaches -18.5 and is read as -18.
    /// </summary>
    [Theory]
    [InlineData(1, OperateType.加, StartMoney + 7)]
    [InlineData(1, OperateType.等于, 7)]
    [InlineData(1, OperateType.乘, StartMoney)]
    [InlineData(2, OperateType.加, 1)]
    [InlineData(3, OperateType.减, 0)]
    [InlineData(4, OperateType.减, -18)]
    [InlineData(5, OperateType.加, 9)]
    [InlineData(5, OperateType.减, -5)]
    [InlineData(5, OperateType.等于, 7)]
    [InlineData(6, OperateType.加, 27)]
    [InlineData(7, OperateType.加, 37)]
    public void ARandomThingChangesAndReadsTheAttributeItsCodeNames(int attribute, OperateType operate, long expected)
    {
        var rig = new ModelRig();
        var attr = rig.School.Attr;
        (attr.Impact.Value, attr.Repute.Value, attr.Cfeel.Value, attr.Wfeel.Value, attr.Teach) = (3f, -11.5f, 20f, 30f, 2);

        // With 0 as the first argument the call changes nothing; otherwise the money case would
        // end at StartMoney + 8.
        rig.School.AddEffect(0, attribute, (int)OperateType.加, 1);
        rig.School.AddEffect(1, attribute, (int)operate, 7);

        Assert.Equal(expected, ThingValue(rig.Reload(), 1000 + attribute));
    }

    [Fact]
    public void ARandomThingReadsTheDateTheEnrollmentAndThePolicies()
    {
        var school = new ModelRig(Consts(("GameStartTime", 20200315)), ("policy_kind", "[{'kind':2, 'init_id':8}]")).School;
        school.Enroll.Update(3, 1);
        // Codes 1 to 3 read year, month and day. 2003 and 2001 read enrollment entries 3 and 1, of
        // which only 3 was set, and 3002 reads the choice of policy kind 2.
        int[] codes = [1, 2, 3, 2003, 2001, 3002, 4001];

        Assert.Equal([2020, 3, 15, 1, 0, 8, 0], codes.Select(code => ThingValue(school, code)));
    }

    /// <summary>
    /// The first argument is compared with the college's table id, 101 or 102, not with the 10 or
    /// 11 passed to DoBuild. Both -1 and 0 reach the two colleges, and 103 reaches neither.
    /// </summary>
    [Theory]
    [InlineData(-1, 6, 6)]
    [InlineData(0, 6, 6)]
    [InlineData(102, 0, 6)]
    [InlineData(103, 0, 0)]
    public void AnEffectRowIsScaledAndReachesOneCollegeOrAll(int colg, float first, float second)
    {
        var school = Campus().School;
        school.CollegeMgr.DoBuild(10, 101);
        school.CollegeMgr.DoBuild(11, 102);
        var row = new ActivityEffc(
            new JsonTable { ["effect_key1"] = 201, ["effect_num1"] = 3, ["effect_key2"] = 7, ["effect_num2"] = -2 });

        // The factor 2 scales both halves of the row: 3 becomes 6 for teachers and -2 becomes -4
        // for the school. The school's half applies whichever college is named, even an absent
        // one.
        school.AddEffect(colg, row, 2f);

        Assert.Equal([first, second], school.CollegeMgr.Datas.Values.Select(college => college.TeacherMgr.Attr.Feel));
        Assert.Equal(-4f, school.Attr.Wfeel.Value);
    }

    [Theory]
    [InlineData(-1, "low", null)]
    [InlineData(10, "high", "high")]
    [InlineData(20, "high", "high")]
    [InlineData(21, "low", null)]
    public void AValueOutsideEveryBandGetsTheFirstRowExceptForStudy(int value, string row, string? studyRow)
    {
        // The first row has no lower bound column, so -1 lies outside it as 21 lies outside the
        // second. Both edges, 10 and 20, belong to the band.
        static string Bands(string column) =>
            $"[{{'{column}_up':9, 'desc':'low'}}, {{'{column}_dw':10, '{column}_up':20, 'desc':'high'}}]";
        var school = new ModelRig(
            ("school_calc1", Bands("impact")), ("school_calc2", Bands("repute")), ("student_calc1", Bands("point")),
            ("student_calc2", Bands("point")), ("depart_calc3", Bands("qualt")), ("depart_calc2", Bands("study"))).School;
        // The added 0.9 must be cut off before the lookup: 20.9 still has to find the band that
        // ends at 20.
        school.Attr.Impact.Update(value + 0.9f);
        school.Attr.Repute.Update(value);

        string?[] found =
        [
            school.ImpactCalc()?.desc, school.ReputeCalc()?.desc, school.PressConf(value)?.desc, school.PowerConf(value)?.desc,
            school.QualtConf(value)?.desc,
        ];
        Assert.All(found, desc => Assert.Equal(row, desc));
        Assert.Equal(studyRow, school.StudyConf(0, value)?.desc);
        // The first argument has to match a row too, and these rows only answer to 0.
        Assert.Null(school.StudyConf(1, value));
    }

    /// <summary>
    /// A row with only its type filled in is enough to read a value: 1 to 3 for the date, and codes
    /// from 1000, 2000 and 3000 for attributes, enrollment and policies.
    /// </summary>
    private static long ThingValue(SchoolData school, int code) =>
        school.CondValue(new ThingCond(new JsonTable { ["type"] = code }));

    /// <summary>One facility of each family, at the level of the family's number, and two colleges to found.</summary>
    private static ModelRig Campus(params (string, string)[] more) => new(
    [
        Consts(("ImpactCalcScore", 100_000), ("ReputeCalcScore", 1_000_000)),
        ("school_level", "[{'level':1, 'organ_point':1}, {'level':2}, {'level':3}]"),
        ("build_item", """
            [{'id':201, 'have':1}, {'id':202, 'have':1}, {'id':203, 'have':1}, {'id':204, 'have':1}, {'id':241, 'have':1},
             {'id':242, 'have':1}, {'id':101}, {'id':102}]
            """),
        .. Families.Select((name, i) =>
            (name + "_item", $"[{{'id':5, 'have':1, 'active':1, 'init_level':{i + 2}, 'init_capacity':1}}]")),
        .. Families.Select((name, i) => (name + "_level", $$"""
            [{'id':5, 'level':{{i + 2}}, 'keep_cost':{{1 << i}}, 'score':{{1 << i}}, 'colg_lmt':-1,
              'effect_key1':102, 'effect_num1':{{1 << i}}}]
            """)),
        ("library_calc2", "[{'ratio':1}]"),
        ("stadium_calc", "[{'ratio':1}]"),
        ("service_calc1", "[{'ratio':1}]"),
        ("coopera_kind", "[{'kind':4, 'limit_dw':1, 'limit_up':1}]"),
        ("coopera_item", "[{'id':1, 'kind':4}]"),
        ("college_item", "[{'id':101}, {'id':102}]"),
        ("cbuild_item", "[{'id':1, 'college':101, 'have':1, 'init_level':1}]"),
        ("cbuild_level", "[{'id':1, 'level':1, 'keep_cost':1000, 'score':1000}]"),
        ("teacher_level", "[{'level':1, 'init_count':3, 'wage':10000, 'score':10000}]"),
        ("recruit_kind", "[{'kind':3}]"),
        .. more,
    ]);
}
