namespace Halvern;

/// <summary>A card of the college's overview that sums a subject up and opens it.</summary>
public sealed class DoorTile : itemBtn
{
    private readonly Label figureCaption = Kit.Caption().Hidden();
    private readonly Label figure = Kit.Heading().Named("numberT");

    /// <summary>A low card with an icon.</summary>
    public DoorTile(string icon, string key, Action open)
        : this(open)
    {
        Add(new Row(new Medallion(icon, Tone.Accent), Kit.Lines(Kit.Caption(Texts.Show(key)), figure).Grows(), Arrow()));
    }

    /// <summary>A tall card, whose picture takes the room that its lines leave.</summary>
    public DoorTile(string art, string key, Action open, ProgressBar share, Label hint)
        : this(open)
    {
        figure.Ink = Theme.Jade;
        var heading = new Row(Kit.Heading(Texts.Show(key)).Grows(), figureCaption, figure, Arrow()) { Gap = 8 };
        Add(new Column(new Picture(art) { Grow = 1 }, heading, share, hint) { Gap = 8 });
    }

    private DoorTile(Action open)
        : base(open)
    {
        Skin = Skins.Card;
        Padding = new Edges(24, 16);
    }

    /// <summary>The show text before a tall card's figure.</summary>
    public string FigureKey
    {
        init => (figureCaption.Text, figureCaption.Active) = (Texts.Show(value), true);
    }

    public string Value
    {
        get => figure.Text;
        set => figure.Text = value;
    }

    /// <summary>The mark of a card that opens something.</summary>
    public static Icon Arrow() => new Icon("chevron-right", 28).Inked(Theme.Muted);
}
