/*
 * Exercises student clubs: offers for new clubs, popularity, levels, support and upkeep. Daily
 * points build up to an offer, which becomes a club when Append accepts it. Passive clubs gain
 * popularity in term and rise by it; those marked active are founded with DoBuild and do not.
 * Support doubles a passive club's gain and its upkeep until the top level ends it. Clubs is
 * looked up through rig, so it follows a reload.
 */
using Halvern.Conf;
using Halvern.Data;
using static Halvern.ConfigType;

namespace Halvern.Tests;

public sealed class ClubTests
{
    private const int Popularity = 2;

    /// <summary>
    /// Equal limits fix the price of an offer at 100 points instead of a random one. Clubs open at
    /// school level 2, while the test school starts at level 1.
    /// </summary>
    private readonly ModelRig rig = CampusRig.InTerm(
        ModelRig.Consts(("AssociaLimitMin", 100), ("AssociaLimitMax", 100), ("AssociaPopularDay", 2)),
        ("school_level", """
            [{'level':1,'associa_point':19,'associa_popular':2},
             {'level':2,'associa_point':19,'associa_popular':2}]
            """),
        ("func_desc", "[{'key':'associa','limit':2}]"),
        ("associa_item", """
            [{'id':1,'have':1,'init_level':1}, {'id':2,'have':1,'init_level':1,'active':1},
             {'id':3,'init_level':2}, {'id':4,'active':1}]
            """),
        ("associa_level", """
            [{'id':1,'level':1,'keep_cost':40,'next_level':3,'next_popular':500},
             {'id':1,'level':3,'keep_cost':60,'next_level':4,'next_popular':600,'colg_lmt':-1,'effect_key1':103,'effect_num1':2},
             {'id':1,'level':4,'keep_cost':90,'next_cost':-1},
             {'id':2,'level':1,'next_level':2,'next_popular':1}]
            """),
        ("library_item", "[{'id':1,'have':1,'init_level':1}]"),
        ("library_level", "[{'id':1,'level':1,'associa_key':1,'associa_add':2500}]"),
        ("stadium_item", "[{'id':1,'have':1,'init_level':1}, {'id':2,'have':1,'init_level':1}]"),
        ("stadium_level", "[{'id':1,'level':1,'associa_key':1,'associa_add':5000}, {'id':2,'level':1,'associa_add':9}]"));

    private AssociaMgr Clubs => rig.School.AssociaMgr;

    [Fact]
    public void PointsBringOffersUntilNoPassiveClubIsMissing()
    {
        rig.Advance();
        Assert.Equal(0, Clubs.Progress); // Clubs are not open yet.
        Assert.Equal(ErrorCode.不能主动创建, Clubs.DoBuild(3));

        rig.School.Attr.Level.Update(2);
        // Five days bring 95 points, just short of an offer. The sixth makes 114, which triggers
        // it and carries 14 over.
        rig.Advance(5);
        List<int> offers = [];
        // The handler goes on the reloaded school, because one added before the reload would sit
        // on the old object.
        rig.Reload().OnAssociaUnlock += offers.Add;
        rig.Advance();
        // An offer alone creates no club; that takes Append.
        Assert.Equal((14, null), (Clubs.Progress, Clubs.GetData(3)));

        Clubs.Append(3);
        rig.Advance(10);
        Assert.Equal([3], offers);
        rig.Reload();
        // Progress climbs from 14 in steps of 19 to 90 and then waits, because the next step would
        // reach an offer. None is left to make: club 4 is the missing one, and it is active.
        Assert.Equal((90, 2), (Clubs.Progress, Clubs.Datas[3].Level));
    }

    [Fact]
    public void AClubRisenByPopularityGivesItsNewLevelsEffects()
    {
        float Quality() => Clubs.GetEffect(101, EffectType.StudentQualt);
        // Reading the effect before the rise matters: a value remembered from this call would show
        // up as a stale 0 in the second reading.
        List<float> seen = [Quality()];
        Clubs.Datas[1].Popular.Update(500);
        seen.Add(Quality());

        Assert.Equal([0f, 2f], seen);
    }

    [Fact]
    public void AcceptingASecondOfferOfOneClubKeepsTheFirst()
    {
        Clubs.Append(3);
        var club = Clubs.Datas[3];
        Clubs.Append(3);

        // A replaced club would stay on the calendar and go on writing the same record.
        Assert.Same(club, Clubs.Datas[3]);
    }

    /// <summary>
    /// The library adds 0.25 and the first stadium 0.5 for club 1; the second stadium names no
    /// club, so its 9 must not count. Support doubles the gain, but twice nothing outside term is
    /// still nothing.
    /// </summary>
    [Theory]
    [InlineData(1, false, 105f)] // 2 × (1 + 0.25 + 0.5) × 30
    [InlineData(1, true, 210f)]
    [InlineData(0, true, 0f)]
    public void PassiveClubsGainPopularityInTerm(int teach, bool support, float gain)
    {
        rig.School.Attr.Teach = teach;
        Clubs.Datas[1].Support.Update(support ? 1 : 0);
        rig.Advance(3);
        rig.Reload();

        Assert.Equal([gain, 0f], Clubs.Datas.Values.Select(club => club.Popular.Value));
    }

    [Fact]
    public void PopularityRaisesPassiveClubsOneStepAtATimeAndEndsSupportAtTheTop()
    {
        List<int> risen = [];
        rig.School.OnAssociaUpgrade += risen.Add;
        var club = Clubs.Datas[1];
        club.DoSupport();
        // Club 2 is active, so it must not rise although its next level asks for a popularity of
        // 1.
        Clubs.Datas[2].Apply(Popularity, OperateType.加, 999);
        // 499.5 must not be rounded up to the 500 needed.
        club.Popular.Update(499.5f);
        Assert.Empty(risen);

        club.Apply(Popularity, OperateType.等于, 599);
        // The upkeep of 60 is doubled by support. At 599 the club is one short of the next step.
        Assert.Equal((3, 120), (club.Level, club.KeepCost));

        club.Apply(Popularity, OperateType.加, 1);
        // Level 4 is the top, so support has ended and the upkeep is the plain 90.
        Assert.Equal((4, 90), (club.Level, club.KeepCost));
        Assert.Equal([1, 1], risen);

        // Support forced on at the top level must be cleared on loading.
        club.Support.Update(1);
        Assert.Equal(0, rig.Reload().AssociaMgr.Datas[1].Support.Value);
    }

    [Fact]
    public void SupportCostsOneUpkeepAtOnceAndDoublesIt()
    {
        rig.Money = 39;
        Assert.Equal(ErrorCode.货币不够, Clubs.Datas[1].CanSupport());
        Clubs.DoBuild(4);
        // Active clubs cannot be supported, whatever the money.
        Assert.Equal(ErrorCode.不能升级, Clubs.Datas[4].CanSupport());

        rig.Money = 100;
        Clubs.Datas[1].DoSupport();
        rig.Reload();
        // The first supported upkeep of 40 is paid at once, and the running cost doubles from 40
        // to 80.
        Assert.Equal((60, 80), (rig.Money, Clubs.KeepCost()));

        Clubs.Datas[1].NotSupport();
        Assert.Equal(40, Clubs.KeepCost());
    }
}
