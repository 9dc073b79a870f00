/*
 * Lists the unfinished projects of all founded colleges in one table, college by college in table
 * order, with their number in the heading. With no such project the table has a text and a picture
 * to show instead.
 */
namespace Halvern;

/// <summary>The overview's page of the running and paused projects of all colleges.</summary>
public sealed class AllResearchXQPanel : FormControl
{
    private readonly Reading jxText = new("ConductDesc") { Name = "jxText" };
    private readonly Table<SchoolProjectRow> jxParent = new(() => new SchoolProjectRow(), "ResearchNoneInSchool")
    {
        EmptyArt = "events/research",
    };

    public void InitUI()
    {
        jxParent.Fill(
            FoundedColleges.InTableOrder().SelectMany(college => college.ProjectMgr.Unfinished()),
            (row, project) => row.Show(project));
        // Counts the rows just filled in, so it has to follow Fill.
        jxText.Value = Texts.Number(jxParent.Shown.Count);
    }

    protected override Node Layout() =>
        new Column(
        Kit.Section("flask-conical", Kit.Heading(Texts.Show("ResearchOfSchool")), jxText),
        jxParent,
        Kit.Note(Texts.Show("ResearchSchoolNote")));
}
