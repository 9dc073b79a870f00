/*
 * Narrows the general facility manager to one college, taking the items on offer from that
 * college's rows and asking for effects under its Ident.
 */
namespace Halvern.Data;

/// <summary>The buildings of one college.</summary>
public sealed class CbuildMgr(SchoolData school, string key, CollegeData colg) : FacilityMgr<CbuildData>(school, key)
{
    public CollegeData Colg { get; } = colg;

    public override IEnumerable<CbuildItem> Items => Tables.CbuildItem2s.RowsOf(Colg);

    public float GetEffect(EffectType type) => GetEffect(Colg.Ident, type);

    protected override CbuildData Make(string entityKey, int id) => new(Root, entityKey, id);

    protected override FacilityItem? FindItem(int id) => Tables.CbuildItem1s.GetValueOrDefault(id);
}
