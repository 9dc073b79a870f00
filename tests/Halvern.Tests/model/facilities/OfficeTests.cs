/*
 * Checks what service offices and logistics units give to partners, and how the monthly count of a
 * service office feeds its effect. Each test builds its own rig, because the tables vary with the
 * test data, then advances some days and reads values by attribute number.
 */
using Halvern.Conf;
using Halvern.Data;

namespace Halvern.Tests;

/// <summary>Service offices and logistics units.</summary>
public sealed class OfficeTests
{
    /// <summary>
    /// Attribute number of an office, while Points below is one of a partner; the equal values are
    /// separate numberings.
    /// </summary>
    private const int Count = 2;
    private const int Points = 2;

    [Theory]
    [InlineData("service")]
    [InlineData("logistc")]
    public void GivesPartnerPointsWhileUpgradingButNotWhileBeingBuilt(string family)
    {
        var rig = CampusRig.InTerm(
            ("coopera_kind", "[{'kind':3,'limit_dw':999,'limit_up':999}]"),
            (family + "_item", "[{'id':1,'coopera':3,'build_days':2}]"),
            (family + "_level", """
                [{'id':1,'level':1,'per_point':4,'next_level':2,'next_days':2},
                 {'id':1,'level':2,'per_point':50}]
                """));
        IFacilityMgr offices = family == "service" ? rig.School.ServiceMgr : rig.School.LogistcMgr;
        offices.DoBuild(1);
        rig.Advance(2);
        offices.GetFacility(1)!.Upgrade();
        // Two days of upgrading still pay level 1's 4 points each, and the third pays level 2's
        // 50. The two days of building before them paid nothing.
        rig.Advance(3);

        Assert.Equal(4 + 4 + 50, rig.School.CooperaMgr.Datas[3].CondValue(Points));
    }

    [Theory]
    [InlineData(0, 3, 5f)] // 0.5 × 7 a month, and its band doubles the effect.
    [InlineData(2, 0, 7f)] // Tied to universities it counts nothing and takes their factor.
    [InlineData(1, 0, 3f)]
    public void OnlySocialPracticeKeepsACount(int coopera, int count, float effect)
    {
        var rig = CampusRig.InTerm(
            ModelRig.Consts(("ServiceCountDay", 2)),
            ("school_level", "[{'level':1,'practice_count':[7,7]}]"),
            ("service_item", $"[{{'id':1,'have':1,'init_level':1}}, {{'id':2,'have':1,'init_level':1,'coopera':{coopera}}}]"),
            ("service_level", """
                [{'id':1,'level':1,'count_ratio':1,'colg_lmt':-1,'effect_key1':103,'effect_num1':1},
                 {'id':2,'level':1,'count_ratio':0.5,'colg_lmt':-1,'effect_key1':103,'effect_num1':2}]
                """),
            ("service_calc1", "[{'count_dw':0,'count_up':3,'ratio':2}]"),
            ("coopera_calc2", "[{'count_dw':0,'count_up':0,'ratio':3}]"));
        rig.School.Attr.Teach = 0;
        rig.Advance(5);

        var offices = rig.Reload().ServiceMgr;
        Assert.Equal([0, count], offices.Datas.Values.Select(office => office.CondValue(Count)));
        // Office 1 adds a plain 1. Office 2 adds its 2 times a factor: 2 for a count of 3, 3 when
        // tied to universities, otherwise 1. The count 0.5 × 7 = 3.5 is cut to 3.
        Assert.Equal(effect, offices.GetEffect(101, EffectType.StudentQualt));

        // Events can change the count even of an office that gathers none by itself.
        offices.Datas[2].Apply(Count, OperateType.加, 9);
        Assert.Equal(count + 9, offices.Datas[2].Count.Value);
    }
}
