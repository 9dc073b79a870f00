/*
 * Shows a college's tag beside four figures of its admission round and a button that the owning
 * panel wires up.
 */
namespace Halvern;

/// <summary>How one college's admission went.</summary>
public sealed class AdmissionRow : ListRow
{
    private readonly CollegeTag tag = new();
    private readonly Stat signUpT = new("entriesDesc") { Name = "signUpT", Grow = 1 };
    private readonly Stat needT = new("enrollDesc") { Name = "needT", Grow = 1 };
    private readonly Stat minT = new("minFraction") { Name = "minT", Grow = 1 };
    private readonly Stat maxT = new("maxFraction") { Name = "maxT", Grow = 1 };

    public AdmissionRow()
    {
        Padding = new Edges(16, 4);
        needT.Figure.Ink = Theme.Gain;
        AddRange([tag, signUpT, needT, minT, maxT, new Node { Width = 24 }, xqBtn]);
    }

    /// <summary>
    /// Exposed because the row attaches no handler; DetailsPanel binds the click and the college to
    /// it on each fill.
    /// </summary>
    public itemBtn xqBtn { get; } = Kit.Secondary("AdmissionLevels").Named("xqBtn");

    public void Show(CollegeData college, EnrollData? round)
    {
        tag.Show(college);
        // A college without a round shows 0 in all four figures.
        signUpT.Value = Texts.Number(round?.SignCount ?? 0);
        needT.Value = Texts.Number(round?.RealCount ?? 0);
        minT.Value = Texts.Number(round?.MinScore ?? 0);
        maxT.Value = Texts.Number(round?.MaxScore ?? 0);
    }
}
