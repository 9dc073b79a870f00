namespace Halvern;

/// <summary>The shape that the windows of the campus buildings share.</summary>
public static class FacilityFrame
{
    /// <summary>A window of full width that is only as tall as its content.</summary>
    public static WindowFrame Fitted(this WindowFrame frame) => frame.With(it => it.Panel.Height = null);

    /// <summary>The building's picture beside a word on what it does and its key figures.</summary>
    public static Row Banner(Picture picture, string helpKey, params IEnumerable<Node> figures)
    {
        var lawn = new Node(picture) { Surface = new Surface(Theme.GainTint, Theme.CardRadius), Padding = new Edges(16, 4) };
        Label help = Kit.Note(Texts.Show(helpKey)).Named("desc").Grows();
        return new Row(lawn, new Column(help, Kit.Columns(figures)) { Grow = 1, Gap = 8 }) { Gap = 24, Across = Align.Stretch };
    }

    public static Picture Building(string art = "") => new(art, 176, 154) { Scale = 1.1f };
}
