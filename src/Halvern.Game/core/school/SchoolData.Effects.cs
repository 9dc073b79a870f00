namespace Halvern.Data;

// Lasting modifiers summed over the school, and one-off effects applied to it.
public sealed partial class SchoolData
{
    /// <summary>Stands in for a college's id where the school as a whole is meant.</summary>
    public const int WholeSchool = -1;

    /// <summary>A facility came or went, or changed its level: which ones give which effects is to be found again.</summary>
    public void NoteFacilityChange()
    {
        foreach (var family in families)
        {
            family.ForgetGivers();
        }

        foreach (var college in CollegeMgr.Datas.Values)
        {
            college.CbuildMgr.ForgetGivers();
        }
    }

    /// <summary>The summed modifier of one type for a college, or for <see cref="WholeSchool"/>.</summary>
    public float GetEffect(int colg, EffectType type)
    {
        var sum = GovernMgr.GetEffect(colg, type);
        foreach (var family in families)
        {
            sum += family.GetEffect(colg, type);
        }

        sum += CollegeMgr.ElecEffect(type);
        return type switch
        {
            EffectType.TeacherFeel => sum + LevelConf.tfeel_point,
            EffectType.StudentFeel => sum + LevelConf.sfeel_point,
            _ => sum,
        };
    }

    /// <summary>Applies one effect of a random thing's outcome. The level cannot be changed this way.</summary>
    public void AddEffect(int group, int attribute, int operate, int value)
    {
        if ((Value0Type)group != Value0Type.属性)
        {
            return;
        }

        var operation = (OperateType)operate;
        switch ((Value0_1Type)attribute)
        {
            case Value0_1Type.货币:
                Attr.Money.Operate(operation, value);
                break;
            case Value0_1Type.教学 when operation == OperateType.加:
                Attr.Teach += value;
                break;
            case Value0_1Type.教学 when operation == OperateType.减:
                Attr.Teach -= value;
                break;
            case Value0_1Type.教学 when operation == OperateType.等于:
                Attr.Teach = value;
                break;
            case var other:
                Standing(other)?.Operate(operation, value);
                break;
        }
    }

    /// <summary>Applies every effect of a table row once, scaled by <paramref name="ratio"/>.</summary>
    public void AddEffect(int colg, EffectObject effect, float ratio)
    {
        foreach (var (type, amount) in effect.effects)
        {
            AddValue(colg, (EffectType)type, amount * ratio, effect.limits.TryGetValue(type, out var limit) ? limit : 0);
        }
    }

    /// <summary>Changes one value of the school, or of the people of one college (of all, for an id below 1).</summary>
    /// <param name="limit">Selects cohorts: above 0 the first grade, below 0 the last, 0 all.</param>
    public void AddValue(int colg, EffectType type, float value, int limit)
    {
        switch (type)
        {
            case EffectType.SchoolImpact:
                Attr.Impact.Change(value);
                break;
            case EffectType.SchoolRepute:
                Attr.Repute.Change(value);
                break;
            case EffectType.SchoolCfeel:
                Attr.Cfeel.Change(value);
                break;
            case EffectType.SchoolWfeel:
                Attr.Wfeel.Change(value);
                break;
            case (>= EffectType.StudentFeel and <= EffectType.StudentPower) or EffectType.TeacherFeel or EffectType.TeacherStudy:
                foreach (var (id, college) in CollegeMgr.Datas)
                {
                    if (colg < 1 || colg == id)
                    {
                        college.AddValue(type, value, limit);
                    }
                }

                break;
        }
    }
}
