/*
 * Finds a logistics unit's item and level rows by its ident and, each day, credits the level's
 * points to the item's kind of partner before the base class's own daily work.
 */
namespace Halvern.Data;

/// <summary>One logistics unit, which courts a kind of partner day by day.</summary>
public sealed class LogistcData(SchoolData school, string key, int ident) : FacilityData(school, key, ident)
{
    public override LogistcItem? Item => Tables.LogistcItems.GetValueOrDefault(ident);

    public override LogistcLevel? LevelRow => LevelIn(Tables.LogistcLevels);

    public override int UpgradeDays => LevelRow?.next_days ?? 0;

    public override void DayHandle()
    {
        // Without both rows no points are credited, but the base day still runs.
        if (LevelRow is { } row && Item is { } item)
        {
            root.CooperaMgr.HandlePoint(item.coopera, row.per_point);
        }

        base.DayHandle();
    }

    protected override void AnnounceBuild() => root.DoLogistcBuild(ident);

    protected override void AnnounceUpgrade() => root.DoLogistcUpgrade(ident);
}
