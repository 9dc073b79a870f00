/*
 * Tests how partner schools join and visit, against small JSON tables whose outcomes can be worked
 * out by hand. Points given to CooperaMgr.HandlePoint fill a kind's store, and a full store brings
 * in a partner if the school's level allows it. Partners of a kind that takes invitations are then
 * invited and arrive as days pass. Several tests reload the school midway, so they also cover what
 * the save keeps.
 */
using Halvern.Conf;
using Halvern.Data;

namespace Halvern.Tests;

public sealed class PartnerTests
{
    private const int Count = 1;
    private const int Points = 2;

    /// <summary>
    /// Kind 1 costs 50 points a partner, and its item 12 needs level 2. Kind 2 has fixed ranges: an
    /// invitation lasts 3 days, the cooldown 4, and a visit adds 60.
    /// </summary>
    private readonly ModelRig rig = CampusRig.InTerm(
        ("coopera_kind", """
            [{'kind':1,'limit_dw':50,'limit_up':50},
             {'kind':2,'invite':1,'invite_cd':[4,4],'invite_day':[3,3],'arrive_add':[60,60],'invite_desc':'{0} in {1}'},
             {'kind':3,'limit_dw':50,'limit_up':50}]
            """),
        ("coopera_item", """
            [{'id':11,'kind':1,'score':2}, {'id':12,'kind':1,'score':5,'level_lmt':2}, {'id':21,'kind':2,'name':'北原大学'}]
            """),
        ("coopera_calc1", "[{'count_dw':1,'count_up':1,'level':4}]"),
        ("coopera_calc3", "[{'count_dw':0,'count_up':0,'ratio':0.5}]"));

    private CooperaMgr Partners => rig.School.CooperaMgr;

    [Fact]
    public void PointsBringThePartnersThatTheLevelAllows()
    {
        List<int> joined = [];
        rig.School.OnCooperaUnlock += joined.Add;
        Partners.HandlePoint(1, 95);
        Partners.HandlePoint(1, 10); // Nobody may join: dropped.
        Partners.HandlePoint(1, -10);
        Partners.HandlePoint(3, 99); // A kind without partners.
        // The 95 points pay 50 for partner 11 and leave 45, which is 90 percent of the next 50.
        Assert.Equal((1, 90, 0), (Partners.Datas[1].CondValue(Count), Partners.Datas[1].Progress, Partners.Datas[3].Progress));

        rig.School.Attr.Level.Update(2);
        Partners.HandlePoint(1, 5);
        // The last 5 points made 45 into 50 and partner 12 used them up, so taking 7 leaves -7.
        // The score is 2 + 5.
        Partners.Datas[1].Apply(Points, OperateType.减, 7);
        rig.Reload();
        Assert.Equal([11, 12], joined);
        Assert.Equal((7, -7), (Partners.Score, Partners.Datas[1].CondValue(Points)));
    }

    [Fact]
    public void HugePointsDoNotWrapIntoADebt()
    {
        // In 32-bit arithmetic int.MaxValue + 1 wraps to int.MinValue, which would count as a debt
        // and bring nobody.
        Partners.Datas[1].Apply(Points, OperateType.等于, int.MaxValue);
        Partners.HandlePoint(1, 1);

        Assert.Equal(1, Partners.Datas[1].Count);
    }

    [Fact]
    public void CountEffectsFallBackByKind()
    {
        // With no partners, kind 1 has no matching row and gives 0, kind 2 has no table and gives
        // 1, kind 3 matches its 0 to 0 row, and kind 4 is unknown.
        Assert.Equal([0f, 1f, 0.5f, 0f], Enumerable.Range(1, 4).Select(Partners.CountEffect));

        Partners.HandlePoint(1, 50);
        Assert.Equal(4f, Partners.CountEffect(1));
    }

    [Fact]
    public void EachPartnerVisitsOnceAYearWhileInvitationsAreOn()
    {
        Partners.Datas[1].Info.Update(11, 0);
        Partners.Datas[1].Auto.Value = 1; // This kind takes no invitations.
        Partners.Datas[2].Info.Update(21, 0);
        rig.AdvanceTo(20201221);
        Partners.Datas[2].Auto.Value = 1;

        List<string> log = [];
        while (rig.Calendar.CurrentTime < 20210110)
        {
            // Each day runs on a freshly loaded school, so the listeners must be attached again.
            var school = rig.Reload();
            school.OnSchoolPrompt += text => log.Add($"{school.TimeMgr.CurrentDay}: {text}");
            school.OnCooperaArrive += id => log.Add($"{school.TimeMgr.CurrentDay}: {school.CooperaMgr.Datas[2].Info.Get(id)}");
            rig.Advance();
        }

        // The cooldown runs out on the 29th with nobody to invite, and starts again.
        Assert.Equal(["22: 北原大学 in 3", "25: 60", "2: 北原大学 in 3", "5: 100"], log);
    }

    [Fact]
    public void AnInvitationToAFormerPartnerLapses()
    {
        var universities = Partners.Datas[2];
        universities.Info.Update(21, 0);
        universities.Auto.Value = 1;
        rig.Advance();
        universities.Info.Remove(21);
        rig.Advance(5);

        // The invitation's 3 days are over, yet the visit neither brings the removed partner back
        // nor clears its entry in Act.
        Assert.Equal((true, 0), (universities.Act.Exist(21), universities.Count));
    }
}
