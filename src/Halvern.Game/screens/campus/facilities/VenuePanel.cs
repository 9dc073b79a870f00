/*
 * Fills in VenueWindow for the libraries, whose kind ids are matched against college ids: a
 * library is offered once its college is among the school's colleges. The base runs the list, the
 * offers and the switch, and InitUI adds the two totals after it.
 */
namespace Halvern;

/// <summary>The libraries, one for each college, and their automatic book buying.</summary>
public sealed class VenuePanel : VenueWindow
{
    private readonly FigureTile built = new("library-big", "LibraryBuilt");
    private readonly FigureTile books = new("book-open", "BooksDesc", Tone.Accent);

    public VenuePanel()
        : base("LibraryAuto")
    {
        Board = new(() => Libraries, () => new VenueRow(), "LibraryList", CreatBtn, CloseCreatVenue)
        {
            Offers = kind => School.CollegeMgr.Datas.ContainsKey(kind.id),
        };
    }

    protected override FacilityBoard<VenueRow> Board { get; }

    protected override StorageInt Switch => Libraries.Auto;

    private static LibraryMgr Libraries => School.LibraryMgr;

    public override void InitUI()
    {
        base.InitUI();
        // The total counts colleges, not library kinds, to agree with the Offers filter: 2
        // libraries at 5 colleges show "2/5".
        built.Value = $"{Libraries.Datas.Count}/{School.CollegeMgr.Datas.Count}";
        // Summed as long, since a sum of ints throws once it passes the int range.
        books.Value = Texts.Amount(Libraries.Datas.Values.Sum(library => (long)library.Books.Value));
    }

    protected override Node Layout() => Frame("LibraryTitle", "buildings/library", "LibraryHelpDesc", built, books);
}
