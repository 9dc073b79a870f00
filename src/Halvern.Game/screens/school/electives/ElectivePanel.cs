namespace Halvern;

/// <summary>The overview's page of the electives that all colleges offer.</summary>
public sealed class ElectivePanel : Component
{
    private readonly Label allText = Kit.Heading().Named("allText");
    private readonly ItemList<ElectiveCard> itemParent = new(() => new ElectiveCard(), "ElectiveNone", columns: 3);

    public ElectivePanel()
    {
        Name = nameof(ElectivePanel);
        Active = false;
    }

    public void InitUI()
    {
        itemParent.Fill(
            FoundedColleges.InTableOrder().SelectMany(college => college.ElectivMgr.Info.Datas, (college, elective) => (college, elective)),
            (card, entry) => card.Show(entry.elective.Key, entry.elective.Value, FoundedColleges.BuildingName(entry.college.Ident)));
        allText.Text = Texts.Labelled("NumberDesc", itemParent.Shown.Count);
    }

    protected override Node Layout() => new Column(Kit.Section("book-open", allText, Kit.Caption(Texts.Show("ElectiveNote"))), itemParent);
}
