/*
 * Turns the college's table rows into SubjectData entries once their date and level are reached,
 * checking at creation and again in DayHandle. Opened subjects then feed Score and GetEffect; a
 * subject that is not open yet adds nothing to either.
 */
namespace Halvern.Data;

/// <summary>The subjects (majors) that have become available to one college.</summary>
public sealed class SubjectMgr(SchoolData school, string key, CollegeData colg) : StorageMgrEx<SubjectData>(school, key)
{
    public CollegeData Colg { get; } = colg;

    public int Score => Datas.Values.Where(subject => subject.State == SubjectState.Opened).Sum(subject => subject.Item.score);

    private IEnumerable<SubjectItem> Items => Tables.SubjectItem2s.RowsOf(Colg);

    public override void DayHandle()
    {
        // One prompt covers the day, however many subjects were added.
        if (AddAvailable())
        {
            Root.DoSchoolPrompt(Colg.Describe("SubjectAppearDesc"));
        }
    }

    public override void Load() => LoadEntities(Items.Select(item => item.id), Make);

    /// <summary>
    /// The same check as in DayHandle, but the first subjects arrive without a prompt.
    /// </summary>
    public override void Create() => AddAvailable();

    public float GetEffect(EffectType type)
    {
        var sum = 0f;
        foreach (var subject in Datas.Values)
        {
            if (subject.State == SubjectState.Opened)
            {
                sum += subject.Item.GetEffect(type);
            }
        }

        return sum;
    }

    /// <summary>Adds the subjects whose date and college level have come; true when there were any.</summary>
    private bool AddAvailable()
    {
        var before = Datas.Count;
        foreach (var item in Items)
        {
            // Both bounds are inclusive, so a limit of 2 is met at level 2. The key check keeps a
            // subject already present, with its countdown and state, from being added again.
            if (!Datas.ContainsKey(item.id) && Root.TimeMgr.CurrentTime >= item.time && Colg.Attr.Level.Value >= item.limit)
            {
                AddEntity(item.id, Make);
            }
        }

        return Datas.Count > before;
    }

    private SubjectData Make(string entityKey, int id) => new(Root, entityKey, id);
}
