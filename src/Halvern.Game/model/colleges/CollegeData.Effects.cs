namespace Halvern.Data;

// What events do to a college, and what its surroundings add to its people's daily growth.
public sealed partial class CollegeData
{
    /// <summary>The effect of the college's own buildings and open subjects.</summary>
    public float GetEffect(EffectType type) => CbuildMgr.GetEffect(type) + SubjectMgr.GetEffect(type);

    /// <summary>Everything that acts on this college: the school's effect and its own.</summary>
    public float TotalEffect(EffectType type) => Root.GetEffect(Ident, type) + GetEffect(type);

    /// <summary>A flat effect raised by its matching ratio effect, which is in ten-thousandths.</summary>
    public float RaisedEffect(EffectType flat, EffectType ratio)
    {
        var value = TotalEffect(flat);
        return value + value / 10000 * TotalEffect(ratio);
    }

    /// <summary>
    /// Adds to an attribute of the teachers or the cohorts. A positive <paramref name="limit"/> picks the first grade,
    /// a negative one the graduating class, and 0 every grade.
    /// </summary>
    public void AddValue(EffectType type, float value, int limit)
    {
        switch (type)
        {
            case >= EffectType.StudentFeel and <= EffectType.StudentPower:
                foreach (var cohort in Tables.StudentKinds.Keys.SelectMany(kind => SelectCohorts(kind, limit)))
                {
                    cohort.AddValue(type, value);
                }

                break;
            case EffectType.TeacherFeel:
                TeacherMgr.Attr.Feel += value;
                break;
            case EffectType.TeacherStudy:
                TeacherMgr.Attr.Study += value;
                break;
        }
    }

    /// <summary>Applies an event effect; false only when the college has too few people to lose.</summary>
    public bool AddEffect(int type, int operate, int value)
    {
        var operation = (OperateType)operate;
        switch ((Value1_IDType)type)
        {
            case Value1_IDType.声望:
                Operate(Attr.Impact, operation, value);
                break;
            case Value1_IDType.名声:
                Operate(Attr.Repute, operation, value);
                break;
            case Value1_IDType.学生数量:
                return operation != OperateType.减 || ReduceScount(value);
            case Value1_IDType.教师数量:
                return operation != OperateType.减 || ReduceTcount(value);
            default:
                // The people's attributes share their codes with the effect types; AddValue ignores any other code.
                if (operation is OperateType.加 or OperateType.减)
                {
                    AddValue((EffectType)type, operation == OperateType.加 ? value : -value, 0);
                }

                break;
        }

        return true;
    }

    /// <summary>Removes students from the lowest bachelor grade that can lose them without being emptied.</summary>
    public bool ReduceScount(int count)
    {
        const int bachelor = (int)StudentType.本科;
        if (!Tables.StudentGrades.ContainsKey(bachelor))
        {
            return false;
        }

        foreach (var cohort in StudentMgr.InGrades(bachelor))
        {
            if (count < cohort.GetCount() && cohort.ReduceCount(count))
            {
                Root.DoStudentChange();
                return true;
            }
        }

        return false;
    }

    /// <summary>Removes unnamed teachers.</summary>
    public bool ReduceTcount(int count)
    {
        if (!TeacherMgr.ReduceCount(count))
        {
            return false;
        }

        Root.DoTeacherChange();
        return true;
    }

    private static void Operate(IntData target, OperateType operation, int value)
    {
        switch (operation)
        {
            case OperateType.加:
                target.Change(value);
                break;
            case OperateType.减:
                target.Change(-value);
                break;
            case OperateType.等于:
                target.Update(value);
                break;
        }
    }

    private IEnumerable<StudentData> SelectCohorts(int kind, int limit) => limit switch
    {
        > 0 => StudentMgr.GetDataEx(kind, 1) is { } first ? [first] : [],
        < 0 => StudentMgr.GetDepart(kind) is { } last ? [last] : [],
        _ => StudentMgr.InGrades(kind),
    };
}
