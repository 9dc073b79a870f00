namespace Halvern;

/// <summary>The libraries, one for each college, and their automatic book buying.</summary>
public sealed class VenuePanel : FormControl
{
    private readonly FacilityBoard<VenueRow> board;
    private readonly Toggle aiToggle = new() { Name = "aiToggle" };
    private readonly FigureTile built = new("library-big", "LibraryBuilt");
    private readonly FigureTile books = new("book-open", "BooksDesc", Tone.Accent);

    public VenuePanel()
    {
        board = new(() => School.LibraryMgr, () => new VenueRow(), InitUI, "LibraryList")
        {
            Offers = kind => School.CollegeMgr.Datas.ContainsKey(kind.id),
            AnnouncesLast = true,
            LogLines = ("创建场馆", null, null),
        };
        aiToggle.Caption.Text = Texts.Show("LibraryAuto");
        aiToggle.Changed += _ => AIToggle();
    }

    public void InitUI()
    {
        LibraryMgr libraries = School.LibraryMgr;
        aiToggle.SetQuietly(libraries.Auto.Value == 1);
        built.Value = $"{libraries.Datas.Count} / {School.CollegeMgr.Datas.Count}";
        books.Value = Texts.Amount(libraries.Datas.Values.Sum(library => (long)library.Books.Value));
        board.Fill();
    }

    public void AIToggle() => School.LibraryMgr.Auto.Value = aiToggle.IsOn ? 1 : 0;

    protected override void OnHide() => board.CloseCreatPanel();

    protected override Node Layout() => new WindowFrame(Texts.Show("LibraryTitle"), WindowSize.Full, Close)
    {
        Body =
        [
            FacilityFrame.Banner(FacilityFrame.Building("buildings/library"), "LibraryHelpDesc", built, books, board.Upkeep),
            board,
        ],
        Footer = [aiToggle, Kit.Note(Texts.Show("LibraryAutoNote")).Grows(), board.BuildButton],
    }.Fitted();
}
