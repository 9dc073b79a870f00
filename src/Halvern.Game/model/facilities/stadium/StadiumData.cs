/*
 * Ties one stadium to its table rows and multiplies its effect amounts by a ratio read from its
 * popularity, which StadiumMgr changes on the popularity day, less a cost while open.
 */
namespace Halvern.Data;

/// <summary>One stadium, whose popularity scales its effects.</summary>
public sealed class StadiumData : FacilityData
{
    public StadiumData(SchoolData school, string key, int ident)
        : base(school, key, ident)
    {
        Popular = AddPopularity();
    }

    public FloatData Popular { get; }

    public override StadiumItem? Item => Tables.StadiumItems.GetValueOrDefault(ident);

    public override StadiumLevel? LevelRow => LevelIn(Tables.StadiumLevels);

    public override int UpgradeDays => LevelRow?.next_days ?? 0;

    /// <summary>
    /// A popularity that falls in no band gives 1, which leaves the effect unchanged.
    /// </summary>
    public float PopularEffect() =>
        Tables.StadiumCalcs.FindBand(Popular.Intv, row => (row.popular_dw, row.popular_up))?.ratio ?? 1f;

    protected override void AnnounceBuild() => root.DoStadiumBuild(ident);

    protected override void AnnounceUpgrade() => root.DoStadiumUpgrade(ident);

    protected override float AdjustEffect(float amount, EffectType type) => amount * PopularEffect();
}
