/*
 * Holds seven facility families to one contract by running the same cases on them. Rig writes
 * shared Items and Levels rows under the family's table names, Family picks the manager as
 * IFacilityMgr, and Listen records notices. A case then orders work through DoBuild, Upgrade or
 * Apply, advances the days and compares level, state, money and sums. The cases that call DoBuild
 * leave out canteen and dormtry.
 */
using Halvern.Base;
using Halvern.Conf;
using Halvern.Data;
using static Halvern.ConfigType;

namespace Halvern.Tests;

/// <summary>The shape that all families share, tried on each of them.</summary>
public sealed class FacilityFamilyTests
{
    /// <summary>
    /// Only facility 10 is there at the start. Facility 1 has init_level 2 but still begins at
    /// level 1 when built. The single bed of 10 keeps a dormitory's price per bed equal to the
    /// plain price of 70.
    /// </summary>
    private const string Items = """
        [{'id':1,'active':1,'build_cost':500,'build_days':2,'init_level':2},
         {'id':2,'active':1,'build_cost':50},
         {'id':10,'active':1,'have':1,'init_level':1,'init_capacity':1}]
        """;

    /// <summary>
    /// Facility 1 goes from level 1 to 2 although next_level says 5: the level rises by one. Level
    /// 2 has no next_level, which makes it the highest. A colg_lmt of 101 keeps an effect from
    /// college 102, while -1 lets it through.
    /// </summary>
    private const string Levels = """
        [{'id':1,'level':1,'score':3,'keep_cost':30,'next_level':5,'next_cost':200,'next_days':3,
          'colg_lmt':101,'effect_key1':102,'effect_num1':4},
         {'id':1,'level':2,'score':8},
         {'id':10,'level':1,'score':10,'keep_cost':100,'next_level':2,'next_cost':70,
          'colg_lmt':-1,'effect_key1':102,'effect_num1':1.5},
         {'id':10,'level':2}]
        """;

    public static TheoryData<string> Buildable => ["library", "stadium", "service", "logistc", "associa"];

    public static TheoryData<string> All => ["library", "stadium", "service", "logistc", "associa", "canteen", "dormtry"];

    [Theory]
    [MemberData(nameof(Buildable))]
    public void BuildsAndUpgradesAcrossReloads(string family)
    {
        var rig = Rig(family);
        Assert.Equal(ErrorCode.正确, Family(rig, family).DoBuild(1));
        Assert.Equal(ModelRig.StartMoney - 500, rig.Money);
        rig.Advance();
        rig.Reload();

        var mgr = Family(rig, family);
        // Listening starts after the reload, on the school that will finish the work.
        var notices = Listen(rig.School, family);
        var facility = mgr.GetFacility(1)!;
        Assert.Equal((BuildState.Build, 0, 1), (facility.State, facility.Level, facility.Days));
        // A facility under construction adds nothing: these are the figures of facility 10 alone.
        Assert.Equal((10, 100, 1.5f), (mgr.Score, mgr.KeepCost(), mgr.GetEffect(101, EffectType.StudentStudy)));
        Assert.Equal(ErrorCode.不能升级, facility.CanUpgrade());

        rig.Advance();
        Assert.Equal((BuildState.Normal, 1), (facility.State, facility.Level));
        // 10 + 3, 100 + 30 and 1.5 + 4: facility 1 now counts, though not for college 102, which
        // keeps 1.5.
        Assert.Equal((13, 130, 5.5f), (mgr.Score, mgr.KeepCost(), mgr.GetEffect(101, EffectType.StudentStudy)));
        Assert.Equal(1.5f, mgr.GetEffect(102, EffectType.StudentStudy));
        Assert.Equal(["build 1", "warning"], notices);

        // The second order finds the facility busy and costs nothing.
        facility.Apply(1, OperateType.升级, 0);
        facility.Apply(1, OperateType.升级, 0);
        Assert.Equal(ModelRig.StartMoney - 700, rig.Money);
        notices.Clear();
        rig.Advance(2);
        Assert.Equal((BuildState.Upgrade, 1), (facility.State, facility.CondValue(1)));
        rig.Advance();
        Assert.Equal(["upgrade 1", "warning"], notices);

        rig.Reload();
        facility = Family(rig, family).GetFacility(1)!;
        Assert.Equal((2, ErrorCode.已最高等级), (facility.Level, facility.CanUpgrade()));
    }

    /// <summary>The sum is asked before each change: a family that went on with what its members gave before fails.</summary>
    [Theory]
    [MemberData(nameof(Buildable))]
    public void EffectSumsFollowEveryChangeOfTheMembers(string family)
    {
        // Quality comes only from the second level of the facility the school starts with, and from a new one.
        const string rising = """
            [{'id':10,'level':1,'next_level':2,'colg_lmt':-1,'effect_key1':102,'effect_num1':1.5},
             {'id':10,'level':2,'colg_lmt':-1,'effect_key1':103,'effect_num1':2},
             {'id':1,'level':1,'colg_lmt':-1,'effect_key1':103,'effect_num1':4}]
            """;
        var rig = CampusRig.InTerm((family + "_item", Items), (family + "_level", rising));
        var mgr = Family(rig, family);
        float Quality() => mgr.GetEffect(101, EffectType.StudentQualt);
        List<float> seen = [Quality()];

        mgr.GetFacility(10)!.Upgrade();
        rig.Advance();
        seen.Add(Quality());
        // Ordering facility 1 must leave the sum at 2; its 4 joins only after the two building
        // days.
        mgr.DoBuild(1);
        seen.Add(Quality());
        rig.Advance(2);
        seen.Add(Quality());

        // Another slot into the same school: the family is emptied and filled anew.
        rig.School.Create(ModelRig.Slot + 1);
        seen.Add(Quality());

        Assert.Equal([0f, 2f, 2f, 6f, 0f], seen);
    }

    [Theory]
    [MemberData(nameof(Buildable))]
    public void RefusalsChangeNothing(string family)
    {
        var rig = Rig(family);
        var mgr = Family(rig, family);
        // One short of the 50 that facility 2 costs, so money is the only reason to refuse it.
        rig.Money = 49;

        Assert.Equal([ErrorCode.已经创建了, ErrorCode.没有该配置, ErrorCode.货币不够], [mgr.DoBuild(10), mgr.DoBuild(7), mgr.DoBuild(2)]);
        Assert.Equal(ErrorCode.货币不够, mgr.GetFacility(10)!.CanUpgrade());
        Assert.Equal(49, rig.Money);
        Assert.Single(mgr.Facilities);
    }

    [Theory]
    [MemberData(nameof(Buildable))]
    public void ConstructionOfNoDaysTakesOne(string family)
    {
        var rig = Rig(family);
        // Facility 2 has neither build_days nor a row in Levels, and still reaches level 1 after a
        // day.
        Family(rig, family).DoBuild(2);
        rig.Advance();

        Assert.Equal(1, Family(rig, family).GetFacility(2)!.Level);
    }

    [Theory]
    [MemberData(nameof(All))]
    public void UpgradeOfNoDaysTakesOne(string family)
    {
        var rig = Rig(family);
        var notices = Listen(rig.School, family);
        var facility = Family(rig, family).GetFacility(10)!;
        facility.Upgrade();
        rig.Advance();

        Assert.Equal((BuildState.Normal, 2, ModelRig.StartMoney - 70), (facility.State, facility.Level, rig.Money));
        Assert.Contains("upgrade 10", notices);
    }

    [Theory]
    [MemberData(nameof(All))]
    public void LoadingDoesNotTakeTenForOne(string family)
    {
        // Facility 1 is not owned. Looking for its record by the beginning of a key would also
        // meet that of 10, as lib10 begins with lib1, and load a facility nobody built.
        var rig = Rig(family);
        rig.Reload();

        Assert.Equal([10], Family(rig, family).Facilities.Select(facility => facility.Ident));
    }

    /// <summary>
    /// Records share ident, days, level and state, then add members of their own. A member renamed
    /// in code has to keep its saved name here.
    /// </summary>
    [Theory]
    [InlineData("library", "lib10", "books popular")]
    [InlineData("stadium", "sta10", "popular")]
    [InlineData("dormtry", "dorm10", "expend capacity")]
    [InlineData("canteen", "catn10", "profit popular shops")]
    [InlineData("service", "serv10", "count")]
    [InlineData("associa", "asso10", "point support popular")]
    public void RecordsKeepTheirSavedNames(string family, string key, string members) =>
        Assert.Equal($"ident days level state {members}".Split(' '), Rig(family).School.StorageMgr.LoadTable(key)!.Keys);

    [Fact]
    public void StartingFacilitiesComeWithTheMasterBuilding()
    {
        var rig = new ModelRig(("build_item", "[{'id':203,'build_days':2}]"), ("library_item", Items));
        var libraries = rig.Reload().LibraryMgr;
        // Build 203 takes two days, and the starting library appears only when they are over.
        // Facilities 1 and 2 stay out, as their rows have no 'have'.
        libraries.Build.Build();
        rig.Advance();
        Assert.Empty(libraries.Datas);

        rig.Advance();
        Assert.Equal([10], rig.Reload().LibraryMgr.Datas.Keys);
    }

    private static ModelRig Rig(string family) => CampusRig.InTerm((family + "_item", Items), (family + "_level", Levels));

    /// <summary>
    /// Other names end at the dormitory manager, so a family added to the lists needs its own arm
    /// here.
    /// </summary>
    private static IFacilityMgr Family(ModelRig rig, string family) => family switch
    {
        "library" => rig.School.LibraryMgr,
        "stadium" => rig.School.StadiumMgr,
        "service" => rig.School.ServiceMgr,
        "logistc" => rig.School.LogistcMgr,
        "associa" => rig.School.AssociaMgr,
        "canteen" => rig.School.CanteenMgr,
        _ => rig.School.DormtryMgr,
    };

    /// <summary>Collects the family's own notifications, and the money warning's re-tests.</summary>
    private static List<string> Listen(SchoolData school, string family)
    {
        List<string> notices = [];
        school.OnMoneyWarning += _ => notices.Add("warning");
        foreach (var work in (string[])["build", "upgrade"])
        {
            // Events are found by name, ignoring case, so a family written in small letters still
            // matches. Where no such event exists the null check passes over it, and the list
            // simply lacks that notice.
            typeof(SchoolData).GetEvents()
                .SingleOrDefault(notice => notice.Name.Equals($"On{family}{work}", StringComparison.OrdinalIgnoreCase))
                ?.AddEventHandler(school, new NotifyEvent<int>(id => notices.Add($"{work} {id}")));
        }

        return notices;
    }
}
