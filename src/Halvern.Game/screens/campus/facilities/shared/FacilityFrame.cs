namespace Halvern;

/// <summary>The shape that the windows of the campus buildings share.</summary>
public static class FacilityFrame
{
    /// <summary>The building's picture beside a word on what it does and its key figures.</summary>
    public static Row Banner(Picture picture, string helpKey, params IEnumerable<Node> figures)
    {
        var lawn = new Node(new Picture("plates/lawn", 224, 168), picture) { AlignY = Align.End };
        Label help = Kit.Note(Texts.Show(helpKey)).Named("desc").Grows();
        return new Row(lawn, new Column(help, Kit.Columns(figures)) { Grow = 1, Gap = 8 }) { Gap = 24, Across = Align.Stretch };
    }

    public static Picture Building(string art = "") => new(art, 192, 168) { Scale = 1.1f, Offset = new SKPoint(0, -6) };

    /// <summary>Where no upgrade is for sale the price is 0, greyed so that it does not read as free.</summary>
    public static void ShowUpgradeCost(this Stat price, FacilityData facility)
    {
        price.Value = Texts.Amount(Math.Max(0, facility.UpgradeCost));
        price.Figure.Ink = facility.UpgradeCost > 0 ? null : Theme.Muted;
    }
}
