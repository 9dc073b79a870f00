namespace Halvern.Data;

/// <summary>The cooperation partners, kept by kind: high schools, universities, companies, organisations, alumni.</summary>
public sealed class CooperaMgr(SchoolData school, string key) : StorageMgrEx<CooperaData>(school, key)
{
    public int Score => datas.Values.Sum(data => data.Score);

    public void HandlePoint(int kind, int points)
    {
        if (points > 0)
        {
            GetData(kind)?.HandlePoint(points);
        }
    }

    /// <summary>What a kind's number of partners is worth: an intake level for high schools, else an effect factor.</summary>
    public float CountEffect(int kind)
    {
        var count = GetData(kind)?.Count ?? 0;
        return (CooperaType)kind switch
        {
            CooperaType.Highsch => Tables.CooperaCalc1s.FindBand(count, row => (row.count_dw, row.count_up))?.level ?? 0,
            CooperaType.Univsch => Tables.CooperaCalc2s.FindBand(count, row => (row.count_dw, row.count_up))?.ratio ?? 1f,
            CooperaType.Company => Tables.CooperaCalc3s.FindBand(count, row => (row.count_dw, row.count_up))?.ratio ?? 1f,
            _ => 0f,
        };
    }

    public override void Create() => Load();

    // Every kind always exists; each finds out for itself whether it is stored.
    public override void Load()
    {
        foreach (var kind in Tables.CooperaKinds.Keys)
        {
            AddEntity(kind, (entityKey, id) => new CooperaData(root, entityKey, id));
        }
    }
}
