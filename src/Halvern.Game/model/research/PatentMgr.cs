namespace Halvern.Data;

/// <summary>The patents of one college, by patent level.</summary>
public sealed class PatentMgr(SchoolData school, string key, CollegeData colg) : StorageMgrEx<PatentData>(school, key)
{
    public CollegeData Colg { get; } = colg;

    public int Score => Datas.Values.Sum(patents => Tables.PatentLevels[patents.Level].score * patents.Count);

    public override void Load() => Create();

    public override void Create()
    {
        foreach (var level in Tables.PatentLevels.Keys)
        {
            AddEntity(level, (entityKey, id) => new PatentData(Root, entityKey, id));
        }
    }

    /// <summary>The licence income drawn on the first of this month.</summary>
    public long GetLastshr() => Datas.Values.Sum(patents => patents.Money);
}
