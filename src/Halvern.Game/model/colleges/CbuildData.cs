namespace Halvern.Data;

/// <summary>One college building. It is built and upgraded like a campus facility, but serves its own college alone.</summary>
public sealed class CbuildData(SchoolData school, string key, int ident) : FacilityData(school, key, ident)
{
    public override CbuildItem? Item => Tables.CbuildItem1s.GetValueOrDefault(ident);

    public override CbuildLevel? LevelRow => LevelIn(Tables.CbuildLevels);

    public override int UpgradeDays => LevelRow?.next_days ?? 0;

    // Its rows name no college: only its own ever asks.
    protected override bool Reaches(FacilityLevel row, int colg) => true;

    protected override void AnnounceBuild() => Root.DoCbuildBuild(ident);

    protected override void AnnounceUpgrade() => Root.DoCbuildUpgrade(ident);
}
