namespace Halvern.Data;

// What level-ups and random things ask about the school.
public sealed partial class SchoolData
{
    /// <summary>Raises the school by one level if every condition of that level holds.</summary>
    public bool HandleUpg()
    {
        var next = Attr.Level.Value + 1;
        if (!Tables.SchoolConds.TryGetValue(next, out var conds) || conds.Values.Any(cond => CondValue(cond) < cond.lmt_value))
        {
            return false;
        }

        Attr.Level.Update(next);
        return true;
    }

    /// <summary>How far the school has come with a level condition.</summary>
    public int CondValue(CondObject cond) => (CondType)cond.lmt_type switch
    {
        >= CondType.学院等级 and <= CondType.累计留学 => CollegeMgr.CondValue(cond),
        CondType.合作数据 => CooperaMgr.GetData(cond.lmt_args1)?.Count ?? 0,
        _ when cond.lmt_type % 100 == 0 && GetFamily(cond.lmt_type / 100) is { } family =>
            family.Facilities.Count(facility => facility.Level >= cond.lmt_args1),
        _ => 0,
    };

    /// <summary>The value of the school that a random thing's condition compares.</summary>
    public long CondValue(ThingCond cond) => (Value0Type)cond.type2 switch
    {
        Value0Type.时间 => (Value0_0Type)cond.type3 switch
        {
            Value0_0Type.年 => TimeMgr.CurrentYear,
            Value0_0Type.月 => TimeMgr.CurrentMonth,
            Value0_0Type.日 => TimeMgr.CurrentDay,
            _ => 0,
        },
        Value0Type.属性 => (Value0_1Type)cond.type3 switch
        {
            Value0_1Type.货币 => Attr.Money.Value,
            Value0_1Type.等级 => Attr.Level.Value,
            Value0_1Type.教学 => Attr.Teach,
            var attribute => Standing(attribute)?.Intv ?? 0,
        },
        Value0Type.招生 => Enroll.Get(cond.type3),
        Value0Type.政策 => GovernMgr.Policy.Get(cond.type3),
        _ => 0,
    };

    /// <summary>The one of the school's four float values that an event code names, if it names one.</summary>
    private FloatData? Standing(Value0_1Type attribute) => attribute switch
    {
        Value0_1Type.声望 => Attr.Impact,
        Value0_1Type.名声 => Attr.Repute,
        Value0_1Type.国内政府看法 => Attr.Cfeel,
        Value0_1Type.西方政府看法 => Attr.Wfeel,
        _ => null,
    };
}
