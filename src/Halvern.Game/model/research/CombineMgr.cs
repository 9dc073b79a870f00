/*
 * Counts down a college's combinations day by day and adds up the research bonus of those still
 * running. Entries are keyed by university id, so each university has at most one. AddCombine and
 * DayHandle save after changing them, while Init refills them from the saved record through the
 * same Enter, without saving.
 */
namespace Halvern.Data;

/// <summary>A college's running combinations with partner universities, which speed up its research.</summary>
public sealed class CombineMgr(SchoolData school, string key, CollegeData colg) : StorageMgr<CombineData>(school, key)
{
    public CollegeData Colg { get; } = colg;

    public override void DayHandle()
    {
        if (Datas.Count == 0)
        {
            return;
        }

        // Loops over a copy because entries are removed from Datas on the way. The count drops
        // before the test, so an entry with 1 day left goes today.
        foreach (var (id, combine) in Datas.ToList())
        {
            if (--combine.Days <= 0)
            {
                Datas.Remove(id);
            }
        }

        Save();
    }

    public override void Init(JsonTable table)
    {
        DataTool.Parse(table, "datas", out JsonArray? records);
        foreach (var record in records?.OfType<JsonTable>() ?? [])
        {
            Enter(record.Int("ident"), record.Int("days"), record.Int("ratio"));
        }
    }

    public override JsonTable Pack()
    {
        JsonArray records =
        [
            .. Datas.Values.Select(combine => new JsonTable
            {
                ["ident"] = combine.Ident,
                ["days"] = combine.Days,
                ["ratio"] = combine.Ratio,
            }),
        ];
        return new() { ["datas"] = records };
    }

    /// <summary>Starts a combination, replacing any running one with the same university.</summary>
    public void AddCombine(int id, int days, int ratio)
    {
        Enter(id, days, ratio);
        Save();
    }

    /// <summary>
    /// Bonuses add up: 10 and 15 give 25, and no combinations give 0.
    /// </summary>
    public int GetRatio() => Datas.Values.Sum(combine => combine.Ratio);

    /// <summary>
    /// Days left on a replaced entry are lost: 30 new days over 5 remaining give 30.
    /// </summary>
    private void Enter(int id, int days, int ratio) => Datas[id] = new CombineData { Ident = id, Days = days, Ratio = ratio };
}
