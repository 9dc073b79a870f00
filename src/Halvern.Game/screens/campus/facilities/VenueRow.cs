/*
 * Adds popularity and a book count to the common facility row. Both stats go into Figures, which
 * the base lays out before the upkeep, and Show lets the base fill the shared parts before it
 * chooses these values by the facility's type.
 */
namespace Halvern;

/// <summary>A library or a stadium, with its popularity and a library's books.</summary>
public sealed class VenueRow : FacilityRow
{
    private readonly Stat numberT = new("BooksDesc") { Name = "numberT", MinWidth = 96 };
    private readonly Stat rqT = new("MoodDesc") { Name = "rqT", MinWidth = 84 };

    public VenueRow()
        : base("Button") => Figures.AddRange([numberT, rqT]);

    public override void Show(FacilityData facility, itemBtn.ClickEvents upgrade)
    {
        base.Show(facility, upgrade);
        (int popularity, int books) = facility switch
        {
            { State: BuildState.Build } => (0, 0),
            LibraryData library => (library.Popular.Intv, library.Books.Value),
            StadiumData stadium => (stadium.Popular.Intv, 0),
            _ => (0, 0),
        };
        // The construction case stands first in the switch, so a venue still being built shows 0
        // whatever its data holds.
        rqT.Value = Texts.Number(popularity);
        numberT.Value = Texts.Number(books);
        // Goes by type, not by count: a library without books still shows its 0.
        numberT.Active = facility is LibraryData;
    }
}
