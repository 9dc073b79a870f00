namespace Halvern;

/// <summary>One of the fittings that come with a dormitory's level.</summary>
public sealed class FittingTile : ListRow
{
    private readonly Label nameT = Kit.Strong().Named("nameT");

    public FittingTile() => AddRange([new Medallion("check", Tone.Gain, 48), nameT]);

    public void Show(DormtryInfo fitting) => nameT.Text = fitting.name;
}
