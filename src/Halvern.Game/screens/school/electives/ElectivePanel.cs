/*
 * Lists the electives of the founded colleges as cards in three columns, rebuilt from the
 * colleges' data on each InitUI call, with their number in the section heading.
 */
namespace Halvern;

/// <summary>The overview's page of the electives that all colleges offer.</summary>
public sealed class ElectivePanel : Component
{
    private readonly Reading allText = new("NumberDesc") { Name = "allText" };
    private readonly ItemList<ElectiveCard> itemParent = new(() => new ElectiveCard(), "ElectiveNone", columns: 3)
    {
        EmptyArt = "events/library",
    };

    public ElectivePanel()
    {
        Name = nameof(ElectivePanel);
        Active = false;
    }

    public void InitUI()
    {
        // Cards are appended one by one below, so without this a second call would list the
        // electives twice.
        itemParent.Clear();
        foreach (CollegeData college in FoundedColleges.InTableOrder())
        {
            foreach ((int id, int opened) in college.ElectivMgr.Info.Datas)
            {
                itemParent.Append().Show(id, opened, FoundedColleges.BuildingName(college.Ident));
            }
        }

        // Read after the loop, because the count comes from the cards shown.
        allText.Value = Texts.Number(itemParent.Shown.Count);
    }

    protected override Node Layout() =>
        new Column(
        Kit.Section("book-open", Kit.Heading(Texts.Show("ElectivesOfSchool")), allText),
        itemParent,
        Kit.Note(Texts.Show("ElectiveNote")));
}
