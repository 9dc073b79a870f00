namespace Halvern;

/// <summary>The overview's page of the running and paused projects of all colleges.</summary>
public sealed class AllResearchXQPanel : FormControl
{
    private readonly Label jxText = Kit.Heading().Named("jxText");
    private readonly ItemList<SchoolProjectRow> jxParent = new(() => new SchoolProjectRow(), "ResearchNoneInSchool");

    public void InitUI()
    {
        jxParent.Fill(
            FoundedColleges.InTableOrder().SelectMany(college => college.ProjectMgr.Unfinished()),
            (row, project) => row.Show(project));
        jxText.Text = Texts.Show("ConductDesc") + ":" + jxParent.Shown.Count;
    }

    protected override Node Layout() =>
        new Column(Kit.Section("flask-conical", jxText, Kit.Caption(Texts.Show("ResearchSchoolNote"))), jxParent);
}
