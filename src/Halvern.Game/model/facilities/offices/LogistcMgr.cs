namespace Halvern.Data;

/// <summary>The logistics units, the one family without a building on the campus map.</summary>
public sealed class LogistcMgr(SchoolData school, string key) : FacilityMgr<LogistcData>(school, key)
{
    public override IEnumerable<LogistcItem> Items => Tables.LogistcItems.Values;

    protected override LogistcData Make(string entityKey, int id) => new(root, entityKey, id);
}
