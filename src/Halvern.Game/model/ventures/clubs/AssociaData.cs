using static Halvern.ConfigType;

namespace Halvern.Data;

/// <summary>One student club: either founded and upgraded for money, or passive and rising by its popularity.</summary>
public sealed class AssociaData : FacilityData
{
    public AssociaData(SchoolData school, string key, int ident)
        : base(school, key, ident)
    {
        Point = AddCounter("point");
        Support = AddCounter("support");
        Popular = AddPopularity(RiseByPopularity);
    }

    /// <summary>Kept in the record; no rule changes it.</summary>
    public IntData Point { get; }

    /// <summary>1 while the school supports the club, which doubles its upkeep and its popularity gain.</summary>
    public IntData Support { get; }

    public FloatData Popular { get; }

    public override AssociaItem? Item => Tables.AssociaItems.GetValueOrDefault(ident);

    public override AssociaLevel? LevelRow => LevelIn(Tables.AssociaLevels);

    public override int UpgradeDays => LevelRow?.next_days ?? 0;

    public override long KeepCost => Support.Value > 0 ? base.KeepCost * 2 : base.KeepCost;

    public ErrorCode CanSupport() => state == BuildState.Normal ? root.CheckPrice(base.KeepCost) : ErrorCode.不能升级;

    /// <summary>Starts the support for one plain upkeep, without a check: ask <see cref="CanSupport"/> first.</summary>
    public void DoSupport()
    {
        Support.Update(1);
        root.Attr.Money.Change(-base.KeepCost);
    }

    public void NotSupport()
    {
        Support.Update(0);
        root.DoMoneyWarning();
    }

    public override void Init(JsonTable table)
    {
        base.Init(table);
        EndSupportAtTop();
    }

    protected override void AnnounceBuild() => root.DoAssociaBuild(ident);

    protected override void AnnounceUpgrade() => root.DoAssociaUpgrade(ident);

    private void RiseByPopularity()
    {
        if (Item is { active: 0 } && LevelRow is { next_level: > 0 } row && Popular.Value >= row.next_popular)
        {
            SetLevel(row.next_level);
            root.DoAssociaUpgrade(ident);
            EndSupportAtTop();
        }
    }

    // A negative upgrade price marks a level at which support has nothing left to buy.
    private void EndSupportAtTop()
    {
        if (LevelRow is { next_cost: < 0 })
        {
            Support.Value = 0;
        }
    }
}
