/*
 * Checks the daily income of stadiums and the popularity that opening them costs. The shared rig
 * has two finished stadiums and a third that takes 99 days to build. Tests switch Open, advance
 * the calendar past the popularity day, and compare the figures after Reload.
 */
using Halvern.Conf;
using Halvern.Data;

namespace Halvern.Tests;

public sealed class StadiumTests
{
    private readonly ModelRig rig = CampusRig.InTerm(
        ModelRig.Consts(("StadiumPopularDay", 2), ("StadiumOpenCost", 50)),
        ("school_level", "[{'level':1,'stadium_add':1.5}]"),
        ("stadium_item", "[{'id':1,'have':1,'init_level':1}, {'id':2,'have':1,'init_level':1}, {'id':3,'build_days':99}]"),
        ("stadium_level", """
            [{'id':1,'level':1,'income_dw':10,'income_up':10,'popular_point':1,'colg_lmt':-1,'effect_key1':103,'effect_num1':2},
             {'id':2,'level':1,'income_dw':10,'income_up':10,'popular_point':2},
             {'id':3,'level':1,'income_dw':10,'income_up':10}]
            """),
        ("stadium_calc", "[{'popular_dw':100,'popular_up':200,'ratio':3}]"),
        ("associa_item", "[{'id':1,'have':1,'init_level':1}]"),
        ("associa_level", "[{'id':1,'level':1,'stadium_key':2,'stadium_add':5000}]"));

    [Fact]
    public void EarnsWhileOpenEvenInTheHolidays()
    {
        rig.School.Attr.Teach = 0;
        rig.School.StadiumMgr.DoBuild(3);
        rig.AdvanceTo(20200129);
        rig.School.StadiumMgr.Open.Value = 1;
        // Earns for the 30th, and the Reload after it puts a save in the middle of the month's
        // profit.
        rig.Advance();
        rig.Reload();
        rig.AdvanceTo(20200201);

        // 1.5 × (9 + 10 + 10) = 43.5 a day; the 1st counts for the new month.
        var stadiums = rig.Reload().StadiumMgr;
        // Each day's 43.5 is cut to 43 before it is added, so the 30th and 31st make 86 and not
        // 87.
        Assert.Equal((86, 43), (stadiums.GetLastfit(), stadiums.Profit.Value));
        Assert.Equal(0f, stadiums.Datas[2].Popular.Value);
    }

    [Theory]
    [InlineData(0, 130, 90, 6f)]
    [InlineData(1, 80, 40, 2f)]
    public void OpeningCostsPopularity(int open, int first, int second, float effect)
    {
        rig.School.StadiumMgr.Open.Value = open;
        rig.School.StadiumMgr.Datas[1].Apply(2, OperateType.加, 100);
        // Day 2 brings 1 × 30 to the first stadium and 2 × 1.5 × 30 = 90 to the second; being open
        // takes 50 from each. The first ends at 130, inside the band that triples its effect of 2,
        // or at 80, below it.
        rig.Advance(2);

        var stadiums = rig.Reload().StadiumMgr;
        Assert.Equal([first, second], stadiums.Datas.Values.Select(stadium => stadium.CondValue(2)));
        Assert.Equal(effect, stadiums.GetEffect(101, EffectType.StudentQualt));
    }
}
