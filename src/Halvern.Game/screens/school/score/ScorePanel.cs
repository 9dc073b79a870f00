/*
 * Breaks a score down into named terms, each with a bar measured against the largest. InitUI picks
 * the school or one college, turns the configured score items into name and points pairs, and
 * hands them to the rows. The switch methods map item ids to the managers that hold the points, so
 * a new item needs a case there before it appears.
 */
namespace Halvern;

/// <summary>A dialog with the terms of the school's score or of one college's. It is activated, never opened.</summary>
public sealed class ScorePanel : FormControl
{
    private readonly Label subject = Kit.Heading().With(label => label.Plain = true);
    private readonly Label note = Kit.Note();
    private readonly Label total = new() { Name = "allText", FontSize = Theme.HeroSize, Bold = true, Ink = Theme.Jade };
    private readonly ItemList<ScoreRow> zpParent = new(() => new ScoreRow(), columns: 2) { Gap = 0 };

    /// <param name="schoolID">A college, or 0 for the whole school.</param>
    public void InitUI(int schoolID)
    {
        // A null college, from id 0 or a lookup that finds nothing, means the whole school in all
        // that follows.
        CollegeData? college = schoolID == 0 ? null : School.CollegeMgr.GetData(schoolID);
        (string Name, int Points)[] terms = college == null
            ? [.. ConfManager.Instance.ScoreItem1s.Values.SelectMany(SchoolTerms)]
            : [.. ConfManager.Instance.ScoreItem2s.Values.SelectMany(item => Term(item, CollegePoints(college, item.id)))];
        // Without DefaultIfEmpty, Max would throw on an empty list; with it the largest is 0.
        int largest = terms.Select(term => term.Points).DefaultIfEmpty().Max();

        // The plus binds tighter than ??, so the suffix joins the school's name only and a
        // college's name stands alone.
        subject.Text = college?.Item.name ?? TextScript.Verbatim(School.Attr.Name.Value) + Texts.Show("SchoolDesc");
        note.Text = Texts.Show(college == null ? "ScoreSchoolNote" : "ScoreCollegeNote");
        total.Text = Texts.Number(college?.Score ?? School.Score);
        zpParent.Fill(terms, (row, term) => row.Show(term.Name, term.Points, largest));
    }

    protected override Node Layout() => new WindowFrame(Texts.Show("ScoreTitle"), WindowSize.Large, Hide)
    {
        Body =
        [
            new ListRow(new Medallion("star", Tone.Accent.OnBox, 80), Kit.Lines(subject, note).Grows(), total)
            {
                Surface = Tone.Accent.Box,
                Padding = new Edges(24, 12),
            },
            Kit.Card(zpParent).Padded(new Edges(8, 16)).Grows(),
        ],
    };

    /// <summary>
    /// Null drops the term from the list, whereas 0 points still gives a row.
    /// </summary>
    private static IEnumerable<(string, int)> Term(ItemObject item, int? points) =>
        points == null ? [] : [(item.name, points.Value)];

    /// <summary>
    /// Items 8 and 9 unfold into a row for each partner and each college, under their own names;
    /// other items give at most one row.
    /// </summary>
    private static IEnumerable<(string, int)> SchoolTerms(ScoreItem1 item) => item.id switch
    {
        8 => School.CooperaMgr.Datas.Values.Select(partners => (partners.Row.name, partners.Score)),
        9 => School.CollegeMgr.Datas.Values.Select(college => (college.Item.name, college.Score)),
        _ => Term(item, SchoolPoints(item.id)),
    };

    private static int? SchoolPoints(int term) => term switch
    {
        1 => School.CanteenMgr.Score,
        2 => School.DormtryMgr.Score,
        3 => School.LogistcMgr.Score,
        4 => School.LibraryMgr.Score,
        5 => School.StadiumMgr.Score,
        6 => School.ServiceMgr.Score,
        7 => School.AssociaMgr.Score,
        10 => School.ImpactScore,
        11 => School.ReputeScore,
        _ => null,
    };

    /// <summary>
    /// These ids belong to ScoreItem2s and are numbered apart from the school's: 5 is the projects'
    /// score here but the stadiums' there.
    /// </summary>
    private static int? CollegePoints(CollegeData college, int term) => term switch
    {
        1 => college.CbuildMgr.Score,
        2 => college.ArticleScore,
        3 => college.PatentMgr.Score,
        4 => college.AwardsScore,
        5 => college.ProjectMgr.Score,
        6 => college.TeacherMgr.Score,
        7 => college.ElectivMgr.Score,
        8 => college.SubjectMgr.Score,
        _ => null,
    };
}
