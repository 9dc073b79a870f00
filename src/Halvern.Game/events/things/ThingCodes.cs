namespace Halvern.Event;

/// <summary>Interprets the coded conditions and effects of random things: which value of the school a code reaches.</summary>
public sealed class ThingCodes(SchoolData school)
{
    /// <summary>In place of an entity's id: any entity in a condition, the picked one or all in an effect.</summary>
    private const int NoInstance = 0;

    public static bool CheckCond(ThingCond conf, long value) => (CompareType)conf.compare switch
    {
        CompareType.大于 => value > conf.value,
        CompareType.大于等于 => value >= conf.value,
        CompareType.等于 => value == conf.value,
        CompareType.不等于 => value != conf.value,
        CompareType.小于 => value < conf.value,
        CompareType.小于等于 => value <= conf.value,
        _ => false,
    };

    /// <summary>Whether all conditions of an item hold; <paramref name="obj"/> is the last entity they picked.</summary>
    public bool CheckConds(ThingItem item, out object? obj)
    {
        obj = null;
        foreach (ThingCond conf in ConfManager.Instance.ThingConds.GetValueOrDefault(item.id) ?? [])
        {
            if (!CheckCond(conf, out object? picked))
            {
                return false;
            }

            obj = picked ?? obj;
        }

        return true;
    }

    /// <param name="obj">One of the entities that pass, when the row asks for a pick.</param>
    public bool CheckCond(ThingCond conf, out object? obj)
    {
        obj = null;
        if ((ValueType)conf.type1 == ValueType.学校)
        {
            return CheckCond(conf, school.CondValue(conf));
        }

        if (Switch(conf.type1, conf.type2, conf.type3) is { } setting)
        {
            return CheckCond(conf, setting.Value);
        }

        List<object> passing = [.. Entities(conf.type1, conf.type2).Where(entity => CheckCond(conf, Read(entity, conf.type3)))];
        if (conf.type2 == NoInstance && conf.random > 0)
        {
            obj = TableDraw.OneOf(passing);
        }

        return passing.Count > 0;
    }

    /// <param name="obj">The entity that the thing's conditions picked. Effects on other kinds of entity ignore it.</param>
    public void Apply(ThingEffc conf, object obj)
    {
        if ((ValueType)conf.type1 == ValueType.学校)
        {
            school.AddEffect(conf.type2, conf.type3, conf.operate, conf.value);
            return;
        }

        if (Switch(conf.type1, conf.type2, conf.type3) is { } setting)
        {
            setting.Value = int.CreateSaturating(FacilityRules.Operate(conf.operate, setting.Value, conf.value) ?? setting.Value);
            return;
        }

        List<object> entities = [.. Entities(conf.type1, conf.type2)];
        if (entities.Contains(obj))
        {
            Change(obj, conf);
        }
        else if ((ValueType)conf.type1 == ValueType.学院 && conf.type2 == NoInstance)
        {
            // The manager spreads a loss of people over the colleges, where each would otherwise suffer all of it.
            school.CollegeMgr.AddEffect(conf.type3, conf.operate, conf.value);
        }
        else
        {
            entities.ForEach(entity => Change(entity, conf));
        }
    }

    private static int Read(object entity, int attribute) =>
        entity is CollegeData college ? college.CondValue(attribute) : ((IEventPort)entity).CondValue(attribute);

    private static void Change(object entity, ThingEffc conf)
    {
        if (entity is CollegeData college)
        {
            college.AddEffect(conf.type3, conf.operate, conf.value);
        }
        else
        {
            ((IEventPort)entity).AddEffect(conf.type3, conf.operate, conf.value);
        }
    }

    /// <summary>The switch of a whole family that the code names, if it names one.</summary>
    private StorageInt? Switch(int target, int instance, int attribute) => ((ValueType)target, instance, attribute) switch
    {
        (ValueType.图书馆, NoInstance, (int)Value4_0Type.购书) => school.LibraryMgr.Auto,
        (ValueType.体育馆, NoInstance, (int)Value5_0Type.开放) => school.StadiumMgr.Open,
        _ => null,
    };

    /// <summary>The one entity that the code names, or all of its target in their manager's order.</summary>
    private IEnumerable<object> Entities(int target, int instance)
    {
        return (ValueType)target switch
        {
            ValueType.学院 => school.CollegeMgr.Datas.Values.Where(college => Named(college.Ident)),
            ValueType.合作 => school.CooperaMgr.Datas.Values.Where(partners => Named(partners.Kind)),
            _ => school.GetFamily(target)?.Facilities.Where(facility => Named(facility.Ident)) ?? [],
        };

        bool Named(int id) => instance == NoInstance || instance == id;
    }
}
