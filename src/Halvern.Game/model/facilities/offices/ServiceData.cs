namespace Halvern.Data;

/// <summary>One office of the student service centre; it courts a kind of partner or keeps a count of its own.</summary>
public sealed class ServiceData : FacilityData
{
    public ServiceData(SchoolData school, string key, int ident)
        : base(school, key, ident)
    {
        Count.OnValueChange += (_, _) => Save();
    }

    /// <summary>For the social-practice office, the placements made so far.</summary>
    public IntData Count { get; } = new(0, 0, int.MaxValue);

    public override ServiceItem? Item => ConfManager.Instance.ServiceItems.GetValueOrDefault(ident);

    public override ServiceLevel? LevelRow => LevelIn(ConfManager.Instance.ServiceLevels);

    public override int UpgradeDays => LevelRow?.next_days ?? 0;

    /// <summary>The factor on the office's effects, from its own count or from its kind's number of partners.</summary>
    public float CountEffect() => Item?.coopera switch
    {
        <= 0 when ident == (int)ServiceIdent.社会实践 =>
            ConfManager.Instance.ServiceCalc1s.FindBand(Count.Value, row => (row.count_dw, row.count_up))?.ratio ?? 1f,
        ((int)CooperaType.Univsch or (int)CooperaType.Company) and var kind => root.CooperaMgr.CountEffect(kind),
        _ => 1f,
    };

    public override int CondValue(int type) => type == (int)Value6_IDType.数量 ? Count.Value : base.CondValue(type);

    public override void AddEffect(int type, int operate, int value)
    {
        if (type == (int)Value6_IDType.数量)
        {
            Count.Operate((OperateType)operate, value);
        }
        else
        {
            base.AddEffect(type, operate, value);
        }
    }

    public override void DayHandle()
    {
        if (LevelRow is { } row && Item is { } item)
        {
            root.CooperaMgr.HandlePoint(item.coopera, row.per_point);
        }

        base.DayHandle();
    }

    public override void Reset()
    {
        base.Reset();
        Count.Value = 0;
    }

    public override void Init(JsonTable table)
    {
        base.Init(table);
        Count.Load(table, "count");
    }

    public override JsonTable Pack()
    {
        var table = base.Pack();
        table["count"] = Count.Value;
        return table;
    }

    protected override void AnnounceBuild() => root.DoServiceBuild(ident);

    protected override void AnnounceUpgrade() => root.DoServiceUpgrade(ident);

    protected override float AdjustEffect(float amount, EffectType type) => amount * CountEffect();
}
