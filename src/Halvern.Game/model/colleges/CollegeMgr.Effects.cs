namespace Halvern.Data;

// Event effects, conditions and level-ups over all colleges.
public sealed partial class CollegeMgr
{
    /// <summary>Applies an event effect to every college; a loss of people is spread over random ones.</summary>
    public void AddEffect(int type, int operate, int value)
    {
        if ((Value1_IDType)type is Value1_IDType.学生数量 or Value1_IDType.教师数量)
        {
            RandOperate(type, operate, value);
            return;
        }

        foreach (var college in Datas.Values)
        {
            college.AddEffect(type, operate, value);
        }
    }

    /// <summary>Applies an effect one unit at a time to random colleges, dropping those that can give no more.</summary>
    public void RandOperate(int type, int operate, int value)
    {
        var candidates = Datas.Values.ToList();
        var applied = 0;
        while (applied < value && candidates.Count > 0)
        {
            var index = CommonTool.Random(0, candidates.Count);
            if (candidates[index].AddEffect(type, operate, 1))
            {
                applied++;
            }
            else
            {
                candidates.RemoveAt(index);
            }
        }
    }

    /// <summary>The school-wide effect of the number of electives unlocked in all colleges.</summary>
    public float ElecEffect(EffectType type)
    {
        // Asked some 150 times a day, hence plain loops.
        var total = 0;
        foreach (var college in Datas.Values)
        {
            total += college.ElectivMgr.Info.Datas.Count;
        }

        foreach (var band in Tables.ElectivCalc2s)
        {
            if (band.count_dw <= total && total <= band.count_up)
            {
                return band.GetEffect(type);
            }
        }

        return 0;
    }

    public int CondValue(CondObject cond) => (CondType)cond.lmt_type switch
    {
        CondType.学院等级 => Datas.Values.Count(college => college.Attr.Level.Value >= cond.lmt_args1),
        >= CondType.学院教师 and <= CondType.累计留学 => Datas.Values.Sum(college => college.CondValue(cond)),
        _ => 0,
    };

    /// <summary>Raises by one level every college that meets its next level's conditions; returns their ids.</summary>
    public List<int> HandleUpg()
    {
        var raised = new List<int>();
        foreach (var (id, college) in Datas)
        {
            var next = college.Attr.Level.Value + 1;
            if (Tables.CollegeConds.TryGetValue(next, out var conds)
                && conds.Values.All(cond => college.CondValue(cond) >= cond.lmt_value))
            {
                college.Attr.Level.Update(next);
                raised.Add(id);
            }
        }

        return raised;
    }
}
