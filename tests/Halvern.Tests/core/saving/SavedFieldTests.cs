/*
 * Checks the saved fields of a school: single values, sets, maps and the construction countdown.
 * ModelRig supplies the school, its money and the passing days, and its Reload gives a school read
 * back from the store. Fields made by hand must call Init before they show what was saved.
 * Countdown builds such a field on one row of the build_item table below.
 */
using Halvern.Data;
using Halvern.Engine;

namespace Halvern.Tests;

public sealed class SavedFieldTests
{
    private readonly ModelRig rig = new(("build_item", """
        [{'id':1, 'build_cost':100, 'build_days':3}, {'id':2, 'build_cost':100}, {'id':3, 'have':-1},
         {'id':4, 'level_limit':2, 'year_limit':2021, 'build_cost':2000000}, {'id':5, 'year_limit':2021, 'build_cost':2000000},
         {'id':6, 'year_limit':2020, 'build_cost':1000001}]
        """));

    [Fact]
    public void EachChangeIsThereAfterAReloadAndMapsKeepTheirOrder()
    {
        new StorageFloat(rig.School, "f").Value = 0.1f;
        var ids = new StorageSetI(rig.School, "ids");
        ids.Append(9);
        ids.Reset([7, 3]);
        // The set is given its own data, so Reset must not clear them before it has read them.
        ids.Reset(ids.Datas);
        rig.School.Aguide.Append("colg");
        var map = rig.School.Enroll;
        // Key 5 is removed, key 2 stays although its value is 0, and key 4 adds up to 6 + 1 = 7.
        // The order is that of insertion, not of the keys.
        map.Update(5, 1);
        map.Update(2, 0);
        map.Remove(5);
        map.Append(4, 6);
        map.Append(4, 1);

        var school = rig.Reload();
        var number = new StorageFloat(school, "f");
        number.Init();
        ids = new StorageSetI(school, "ids");
        ids.Init();

        Assert.Equal(0.1f, number.Value);
        Assert.Equal([7, 3], ids.Datas.ToList());
        Assert.True(school.Aguide.Exist("colg"));
        Assert.Equal([(2, 0), (4, 7)], school.Enroll.Datas.Select(entry => (entry.Key, entry.Value)));
        Assert.Equal("""{"2":"0", "4":"7"}""", Services.Prefs.GetString("1_enr"));
    }

    /// <summary>
    /// The entry starts at 30. Adding 200 gives 230, cut to 100; -50 gives -20, raised to 0.
    /// int.MaxValue must not wrap round to a negative sum. In the last case 31 is cut to 5 and then
    /// raised to 8, since the lower limit is applied last.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 0, 100)]
    [InlineData(-50, 100, 0, 0)]
    [InlineData(int.MaxValue, 100, 0, 100)]
    [InlineData(1, 5, 8, 8)]
    public void ABoundedAppendClampsAndTheLowerLimitWins(int amount, int upper, int lower, int expected)
    {
        rig.School.Enroll.Update(4, 30);

        rig.School.Enroll.Append(4, amount, upper, lower);

        Assert.Equal(expected, rig.School.Enroll.Get(4));
    }

    [Fact]
    public void ACountdownPaysOnceSurvivesAReloadAndEndsOnItsLastDay()
    {
        List<BuildState> states = [];
        var build = Countdown(1, states);
        Assert.Equal(BuildState.None, build.State);
        build.Build();
        // The second call must neither charge again nor start the three days afresh.
        build.Build();
        rig.Advance();

        rig.Reload();
        build = Countdown(1, states);
        rig.Advance();
        // Three days less one before the reload and one after it leave 1. The next day ends the
        // construction, and the two days after that change nothing.
        Assert.Equal((1, BuildState.Build), (build.Days, build.State));
        rig.Advance(3);

        Assert.Equal([BuildState.Build, BuildState.Normal], states);
        Assert.Equal(ModelRig.StartMoney - 100, rig.Money);
        Assert.Equal(0, Countdown(1, []).Days);
    }

    /// <summary>
    /// Complete does nothing before Build. Row 2 has no build_days and is Normal at once, so the
    /// later Complete finds nothing to finish.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { BuildState.Build, BuildState.Normal })]
    [InlineData(2, new[] { BuildState.Normal })]
    public void CompleteFinishesOnlyARunningConstruction(int id, BuildState[] expected)
    {
        List<BuildState> states = [];
        var build = Countdown(id, states);

        build.Complete();
        build.Build();
        build.Complete();

        Assert.Equal(expected, states);
    }

    /// <summary>
    /// Row 4 fails on level, year and price and gives 11; row 5 fails on year and price and gives
    /// 12; row 6 fails on price alone and gives 2. The checks therefore run in that order.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(99, 5)]
    [InlineData(4, 11)]
    [InlineData(5, 12)]
    [InlineData(6, 2)]
    public void ARefusedBuildGivesTheFirstReasonAndCostsNothing(int id, int code)
    {
        List<BuildState> states = [];

        Assert.Equal(code, (int)Countdown(id, states).Build());

        Assert.Empty(states);
        Assert.Equal(ModelRig.StartMoney, rig.Money);
    }

    private StorageBuild Countdown(int id, List<BuildState> states)
    {
        var build = new StorageBuild(rig.School, "hall_bud", id);
        // Attached before Init, so a state change raised while loading would be recorded too.
        build.OnStateChange += states.Add;
        build.Init();
        return build;
    }
}
