namespace Halvern.Data;

/// <summary>The dormitories, which come with their master building and are never built by the player.</summary>
public sealed class DormtryMgr(SchoolData school, string key) : HousedFacilityMgr<DormtryData>(school, key, BuildIdent.Dormtry)
{
    public override IEnumerable<DormtryItem> Items => Tables.DormtryItems.Values;

    protected override DormtryData Make(string entityKey, int id) => new(root, entityKey, id);

    protected override bool PlayerBuilds(FacilityItem item) => false;
}
