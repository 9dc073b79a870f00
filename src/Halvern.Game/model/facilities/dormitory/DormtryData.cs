using static Halvern.ConfigType;

namespace Halvern.Data;

/// <summary>The students' or the teachers' dormitory. Upkeep, upgrades and expansions are all priced by the bed.</summary>
public sealed class DormtryData(SchoolData school, string key, int ident) : FacilityData(school, key, ident)
{
    // The beds that the running expansion adds, or the last one added.
    private int expend;
    private int capacity;

    /// <summary>The number of beds.</summary>
    public int Capacity => capacity;

    public override DormtryItem? Item => Tables.DormtryItems.GetValueOrDefault(ident);

    public override DormtryLevel? LevelRow => LevelIn(Tables.DormtryLevels);

    public override long KeepCost => base.KeepCost * capacity;

    public override long UpgradeCost => base.UpgradeCost * capacity;

    public override int UpgradeDays => DaysFor(capacity, LevelRow?.next_days ?? 0f);

    /// <summary>The people to be housed here; null for a dormitory that is nobody's.</summary>
    private int? Residents => (DormtryIdent)ident switch
    {
        DormtryIdent.学生宿舍 => root.CollegeMgr.GetStuCount(),
        DormtryIdent.教师宿舍 => root.CollegeMgr.GetTchCount(),
        _ => null,
    };

    public long ExpendCost(int beds) => (long)beds * (LevelRow?.expend_cost ?? 0);

    public int ExpendDays(int beds) => DaysFor(beds, LevelRow?.expend_days ?? 0f);

    /// <summary>Whether an expansion by this many beds can start.</summary>
    public ErrorCode CanExpend(int capacity) => capacity switch
    {
        <= 0 => ErrorCode.扩建数量不对,
        _ when state != BuildState.Normal => ErrorCode.不能扩容,
        _ when LevelRow is null => ErrorCode.没有该配置,
        _ => root.CheckPrice(ExpendCost(capacity)),
    };

    /// <summary>Pays and starts an expansion by this many beds: ask <see cref="CanExpend"/> first.</summary>
    public void Expend(int capacity)
    {
        if (capacity > 0)
        {
            expend = capacity;
            StartWork(BuildState.Expend, ExpendDays(capacity), ExpendCost(capacity));
        }
    }

    /// <summary>Whether everybody has a bed.</summary>
    public bool Enough() => Residents is { } residents && capacity >= residents;

    /// <summary>What being roomy or crowded adds to an effect.</summary>
    public float CountEffect(EffectType type)
    {
        if (Residents is not { } residents || capacity == 0)
        {
            return 0f;
        }

        var ratio = (float)residents / capacity;
        EffectObject? band = ident == (int)DormtryIdent.教师宿舍
            ? Tables.DormtryCalc2s.FindBand(ratio, row => (row.ratio_dw, row.ratio_up))
            : Tables.DormtryCalc1s.FindBand(ratio, row => (row.ratio_dw, row.ratio_up));
        return band?.GetEffect(type) ?? 0f;
    }

    public override int CondValue(int type) => type == (int)Value3_IDType.容量 ? capacity : base.CondValue(type);

    public override void AddEffect(int type, int operate, int value)
    {
        if (type != (int)Value3_IDType.容量)
        {
            base.AddEffect(type, operate, value);
        }
        else if (operate == (int)OperateType.扩容 && CanExpend(value) == ErrorCode.正确)
        {
            Expend(value);
        }
        else if (FacilityRules.Operate(operate, capacity, value) is { } beds)
        {
            SetCapacity(beds);
            Save();
        }
    }

    public override void MonthHandle()
    {
        if (root.Attr.InTerm && !Enough())
        {
            root.DoSchoolNotify(ConfManager.GetShowDesc($"DormtryNotEnough{ident}"));
        }
    }

    public override void Reset()
    {
        base.Reset();
        expend = 0;
        capacity = 0;
    }

    public override void Create()
    {
        capacity = Item?.init_capacity ?? 0;
        base.Create();
    }

    public override void Init(JsonTable table)
    {
        base.Init(table);
        DataTool.Parse(table, "expend", ref expend);
        DataTool.Parse(table, "capacity", ref capacity);
    }

    public override JsonTable Pack()
    {
        var table = base.Pack();
        table["expend"] = expend;
        table["capacity"] = capacity;
        return table;
    }

    protected override void FinishWork(BuildState work)
    {
        if (work == BuildState.Expend)
        {
            SetCapacity((long)capacity + expend);
            root.DoDormtryExpend(ident);
        }
        else
        {
            base.FinishWork(work);
        }
    }

    protected override void AnnounceUpgrade() => root.DoDormtryUpgrade(ident);

    protected override float AdjustEffect(float amount, EffectType type) => amount + CountEffect(type);

    // Some band of the dormitory's table has the effect.
    protected override bool GivesBesides(EffectType type) => ident == (int)DormtryIdent.教师宿舍
        ? AnyGives(Tables.DormtryCalc2s, type)
        : AnyGives(Tables.DormtryCalc1s, type);

    // A loop, not a predicate: a predicate would be garbage on every effect sum.
    private static bool AnyGives<TBand>(List<TBand> bands, EffectType type)
        where TBand : EffectObject
    {
        foreach (var band in bands)
        {
            if (band.TryGetEffect(type, out _))
            {
                return true;
            }
        }

        return false;
    }

    // In single precision on purpose: 200 beds at 0.1 take 20 days, but 21 once widened to double.
    private static int DaysFor(int beds, float daysPerBed) => (int)MathF.Ceiling(daysPerBed * beds);

    // Fewer than no beds would turn upkeep and upgrades into income.
    private void SetCapacity(long beds) => capacity = (int)Math.Clamp(beds, 0, int.MaxValue);
}
