/*
 * Checks dormitories whose prices, building times and upkeep are counted by the bed. Dormitory 1
 * houses students and 2 teachers. Events enter through Apply, orders through Upgrade and Expend,
 * and the rig's days finish the work. How full a dormitory is adds to the effects and decides
 * whether a shortage is reported.
 */
using Halvern.Conf;
using Halvern.Data;
using static Halvern.ConfigType;

namespace Halvern.Tests;

public sealed class DormitoryTests
{
    private const int Beds = 2;

    private readonly ModelRig rig = CampusRig.InTerm(
        ("show_info", "[{'key':'DormtryNotEnough1','value':'students'}, {'key':'DormtryNotEnough2','value':'teachers'}]"),
        ("dormtry_item", """
            [{'id':1,'have':1,'init_level':1,'init_capacity':200},
             {'id':2,'have':1,'init_level':1,'init_capacity':10}]
            """),
        ("dormtry_level", """
            [{'id':1,'level':1,'keep_cost':3,'next_level':2,'next_cost':50,'next_days':0.1,'expend_cost':100,'expend_days':0.5,
              'colg_lmt':-1,'effect_key1':101,'effect_num1':1},
             {'id':2,'level':1,'keep_cost':5,'colg_lmt':-1}]
            """),
        ("dormtry_calc1", "[{'ratio_dw':0.7,'ratio_up':0.8,'effect_key1':101,'effect_num1':0.5}]"),
        ("dormtry_calc2", "[{'ratio_dw':1.1,'ratio_up':9,'effect_key1':201,'effect_num1':-2}]"));

    private DormtryData Students => rig.School.DormtryMgr.Datas[1];

    [Fact]
    public void ExpandsByTheBed()
    {
        // Seven beds cost 7 × 100 and take 7 × 0.5 = 3.5 days, which become 4. Upkeep afterwards
        // is 207 × 3 + 10 × 5 = 671.
        Students.Apply(Beds, OperateType.扩容, 7);
        rig.Reload();
        Assert.Equal((4, ModelRig.StartMoney - 700), (Students.Days, rig.Money));
        Assert.Equal((ErrorCode.扩建数量不对, ErrorCode.不能扩容), (Students.CanExpend(0), Students.CanExpend(1)));

        List<int> expanded = [];
        rig.School.OnDormtryExpend += expanded.Add;
        rig.Advance(4);
        rig.Reload();
        Assert.Equal((207, 1, 671), (Students.Capacity, Students.Level, rig.School.DormtryMgr.KeepCost()));
        Assert.Equal([1], expanded);
    }

    [Fact]
    public void UpgradesByTheBed()
    {
        // 200 beds × 50 make 10000, so 9999 is refused and 10001 leaves 1; 200 × 0.1 gives the 20
        // days.
        rig.Money = 9_999;
        Assert.Equal(ErrorCode.货币不够, Students.CanUpgrade());

        rig.Money = 10_001;
        Students.Upgrade();
        Assert.Equal((20, 1), (Students.Days, rig.Money));
    }

    [Fact]
    public void ExpansionOfNoDaysTakesOne()
    {
        var teachers = rig.School.DormtryMgr.Datas[2];
        teachers.Expend(5);
        rig.Advance();

        Assert.Equal((BuildState.Normal, 15), (teachers.State, teachers.Capacity));
    }

    [Fact]
    public void HugePricesDoNotWrapIntoIncome()
    {
        // 30000000 × 100 is 3000000000, which 32 bits would turn into a negative price that a
        // small balance could pay.
        Assert.Equal(ErrorCode.货币不够, Students.CanExpend(30_000_000));

        Students.Apply(Beds, OperateType.等于, 1_030_000_000);
        Assert.Equal(ErrorCode.货币不够, Students.CanUpgrade());
        Assert.Equal(3_090_000_050, rig.School.DormtryMgr.KeepCost());
    }

    /// <summary>
    /// Results stay between 0 and int.MaxValue. Expanding by 99999 beds would cost 9999900, more
    /// than the school has, so the beds stay at 200 and no work begins.
    /// </summary>
    [Theory]
    [InlineData(OperateType.加, 5, 205)]
    [InlineData(OperateType.加, int.MaxValue, int.MaxValue)]
    [InlineData(OperateType.减, 201, 0)]
    [InlineData(OperateType.等于, -1, 0)]
    [InlineData(OperateType.扩容, 99_999, 200)]
    public void EventsChangeBedsButNeverBelowNone(OperateType operate, int value, int beds)
    {
        Students.Apply(Beds, operate, value);
        rig.Reload();

        Assert.Equal((beds, BuildState.Normal), (Students.CondValue(Beds), Students.State));
    }

    [Fact]
    public void OccupancyAddsToEffectsAndAShortageIsReportedInTerm()
    {
        rig.Populate(students: 150, teachers: 12);
        List<string> news = [];
        rig.School.OnSchoolNotify += news.Add;

        // 150 / 200 = 0.75 falls in the student band and adds 0.5 to the level's 1; 12 / 10 = 1.2
        // gives the teachers -2.
        Assert.Equal(1.5f, rig.School.DormtryMgr.GetEffect(101, EffectType.StudentFeel));
        Assert.Equal(-2f, rig.School.DormtryMgr.GetEffect(101, EffectType.TeacherFeel));

        // 150 beds for 150 students are just enough. The teachers lack two, which is reported only
        // in the round with Teach at 1.
        Students.Apply(Beds, OperateType.等于, 150);
        foreach (var teach in (int[])[0, 1])
        {
            rig.School.Attr.Teach = teach;
            rig.School.DormtryMgr.Datas.Values.ToList().ForEach(dormitory => dormitory.MonthHandle());
        }

        Assert.Equal(["teachers"], news);
    }
}
