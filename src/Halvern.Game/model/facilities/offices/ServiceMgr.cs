namespace Halvern.Data;

/// <summary>The offices of the student service centre, with the monthly growth of their counts.</summary>
public sealed class ServiceMgr(SchoolData school, string key) : HousedFacilityMgr<ServiceData>(school, key, BuildIdent.Service)
{
    public override IEnumerable<ServiceItem> Items => Tables.ServiceItems.Values;

    /// <summary>An office's monthly draw; only social practice has one.</summary>
    public int RandCount(ServiceData data) =>
        data.Ident == (int)ServiceIdent.社会实践 ? TableDraw.Within(root.LevelConf.practice_count) : 0;

    public override void DayHandle()
    {
        if (!IsDay("ServiceCountDay"))
        {
            return;
        }

        foreach (var office in datas.Values)
        {
            if (office is { Item.coopera: <= 0, LevelRow: { } row })
            {
                office.Count.Change((int)(row.count_ratio * RandCount(office)));
            }
        }
    }

    protected override ServiceData Make(string entityKey, int id) => new(root, entityKey, id);
}
