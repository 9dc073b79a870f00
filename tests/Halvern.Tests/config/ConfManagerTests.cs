/*
 * Checks how ConfManager turns JSON tables into typed rows, and how a load advances, ends or
 * fails. Each test puts small tables in place through TestTables, then either steps the LoadConfs
 * enumerator by hand or takes a manager that is already loaded. The results are read from the
 * shared manager, so a test must install its tables before it loads.
 */
using System.Collections;
using Halvern.Conf;

namespace Halvern.Tests;

public class ConfManagerTests
{
    [Fact]
    public void LoadsOneTableAStepAndEndsAStepAfterTheLast()
    {
        TestTables.Install(("show_info", "[{'key':'Hi','value':'你好'}]"), ("const_int", "[{'key':'Days','value':'365'}]"));
        int ends = 0;
        IEnumerator load = ConfManager.Instance.LoadConfs(() => ends++);

        // The first step reads show_info but not yet const_int, which is why Days is still 0.
        load.MoveNext();
        Assert.Equal(("你好", 0), (ConfManager.GetShowDesc("Hi"), ConfManager.GetConstInt("Days")));
        // 117 more steps make 118 in all, after which the tables are loaded but the end callback
        // has not run. The next call runs it and returns false.
        for (int step = 1; step < 118; step++)
        {
            load.MoveNext();
        }

        Assert.Equal((0, 365), (ends, ConfManager.GetConstInt("Days")));
        Assert.False(load.MoveNext());
        Assert.Equal(1, ends);
    }

    [Fact]
    public void RowsKeepFileOrderAndALaterKeyReplacesInPlace()
    {
        ConfManager conf = TestTables.Load(
            ("build_item", "[{'id':12,'kind':1,'name':'old'}, {'id':10,'kind':2}, {'id':12,'kind':1,'name':'new'}, 'stray']"),
            ("thing_back", "[{'bid':2,'id':1,'opt':1}, {'bid':1,'id':1,'opt':1}]"));
        conf.LoadAll();

        // The second row with id 12 takes the place of the first, ahead of 10. The bare string
        // still makes a row, with id 0.
        Assert.Equal([12, 10, 0], conf.BuildItem1s.Keys);
        Assert.Equal("new", conf.BuildItem1s[12].name);
        // Both indexes must hold the same object, or a change through one would not show in the
        // other.
        Assert.Same(conf.BuildItem1s[12], conf.BuildItem2s[1][12]);
        Assert.Equal([2, 1], conf.ThingBack2s[1][1].Select(outcome => outcome.bid));
    }

    /// <summary>
    /// Rows are counted from 1 in the message. A file that is missing, unparsable or no array is
    /// named without a row.
    /// </summary>
    [Theory]
    [InlineData("const_int", "[{'key':'A','value':1}, {'key':'B','value':2.5}]", "const_int, row 2, column value")]
    [InlineData("gossip_info", "[{}]", "gossip_info, row 1, column desc")]
    [InlineData("policy_item", "[{'effect_key1':101}]", "policy_item, row 1, column effect_num1")]
    [InlineData("college_level", "[{'sign3':'many'}]", "college_level, row 1, column sign3")]
    [InlineData("game_color", "[{'main_colors':5}]", "game_color, row 1, column main_colors")]
    [InlineData("thing_item", "[{}, 5]", "thing_item, row 2, column opt1")]
    [InlineData("school_loan", null, "school_loan: the file is missing")]
    [InlineData("school_loan", "[\n{'year':1},\n{'year':2,\n]", "school_loan: Broken JSON on line 4")]
    [InlineData("school_loan", "{'year':1}", "school_loan: not a JSON array")]
    public void ABrokenTableEndsTheLoadAndIsNamed(string table, string? json, string place)
    {
        // This entry is set directly, so its single quotes become JSON's double ones here. A null
        // stays null and stands for the missing file.
        TestTables.Install(("stbonus_level", "[{'clevel':1}]"))["Config/" + table] = json?.Replace('\'', '"');
        using var log = new LogWatch();
        IEnumerator load = ConfManager.Instance.LoadConfs(() => Assert.Fail("The load must not report its end."));
        while (load.MoveNext())
        {
        }

        Assert.StartsWith(place, ConfManager.Instance.Failure?.ToString());
        Assert.Contains(place, Assert.Single(log.Lines));
        // The valid stbonus_level row must not be visible after a failed load either.
        Assert.Empty(ConfManager.Instance.StbonusLevels);
    }

    [Fact]
    public void EffectsSkipKeyZeroStopAtAGapAndLetTheLaterPairWin()
    {
        PolicyItem policy = TestTables.Load(("policy_item", """
            [{'effect_key1':0, 'effect_key2':101, 'effect_num2':1, 'effect_lmt2':-1, 'effect_key3':101, 'effect_num3':2.5,
              'effect_key5':102, 'effect_num5':9}]
            """)).PolicyItems[0][0];

        // Key 1 is zero and skipped, keys 2 and 3 both set 101 so 2.5 wins, and the absent key 4
        // ends the scan before 102 is reached.
        Assert.Equal([new(101, 2.5f)], policy.effects.ToList());
        // The third pair has no limit column, so the -1 of the second stays.
        Assert.Equal([new(101, -1)], policy.limits.ToList());
    }

    [Fact]
    public void NumberedColumnsAndEventCodesAreTakenApart()
    {
        ConfManager conf = TestTables.Load(
            ("college_item", "[{'fee0':5, 'fee2':7}]"),
            ("college_level", "[{'fee0':5}]"),
            ("thing_item", "[{'opt1':'', 'opt2':'b', 'opt4':'d'}]"),
            ("thing_cond", "[{'type':1002104}]"),
            ("enroll_bdcalc", "[{'weight0':3}]"));
        ThingCond cond = conf.ThingConds[0][0];
        EnrollBdCalc band = conf.EnrollBdCalcs[0][0];

        // In college_item the fee0 column is not used and level 0 costs 0, whereas college_level
        // does read its fee0.
        Assert.Equal((0, 7), (conf.CollegeItems[0].GetFee(0), conf.CollegeItems[0].GetFee(2)));
        Assert.Equal(5, conf.CollegeLevels[0].GetFee(0));
        // Empty and absent options are left out without ending the scan, unlike the effect keys.
        Assert.Equal(["b", "d"], conf.ThingItems[0].opts);
        // The code splits by thousands: 1002104 is 1, 002 and 104.
        Assert.Equal((1, 2, 104), (cond.type1, cond.type2, cond.type3));
        band.SetWeight(0);
        Assert.Equal(3, band.weight);
        // No weight7 column exists, so the weight falls to 0 and does not keep the 3 set before.
        band.SetWeight(7);
        Assert.Equal(0, band.weight);
    }
}
