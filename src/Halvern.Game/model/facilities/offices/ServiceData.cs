namespace Halvern.Data;

/// <summary>One office of the student service centre; it courts a kind of partner or keeps a count of its own.</summary>
public sealed class ServiceData : FacilityData
{
    public ServiceData(SchoolData school, string key, int ident)
        : base(school, key, ident)
    {
        Count = AddCounter("count", (int)Value6_IDType.数量);
    }

    /// <summary>For the social-practice office, the placements made so far.</summary>
    public IntData Count { get; }

    public override ServiceItem? Item => Tables.ServiceItems.GetValueOrDefault(ident);

    public override ServiceLevel? LevelRow => LevelIn(Tables.ServiceLevels);

    public override int UpgradeDays => LevelRow?.next_days ?? 0;

    /// <summary>The factor on the office's effects, from its own count or from its kind's number of partners.</summary>
    public float CountEffect() => Item?.coopera switch
    {
        <= 0 when ident == (int)ServiceIdent.社会实践 =>
            Tables.ServiceCalc1s.FindBand(Count.Value, row => (row.count_dw, row.count_up))?.ratio ?? 1f,
        ((int)CooperaType.Univsch or (int)CooperaType.Company) and var kind => root.CooperaMgr.CountEffect(kind),
        _ => 1f,
    };

    public override void DayHandle()
    {
        if (LevelRow is { } row && Item is { } item)
        {
            root.CooperaMgr.HandlePoint(item.coopera, row.per_point);
        }

        base.DayHandle();
    }

    protected override void AnnounceBuild() => root.DoServiceBuild(ident);

    protected override void AnnounceUpgrade() => root.DoServiceUpgrade(ident);

    protected override float AdjustEffect(float amount, EffectType type) => amount * CountEffect();
}
