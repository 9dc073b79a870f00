namespace Halvern;

/// <summary>A card of the college's overview that sums a subject up and opens it.</summary>
public sealed class DoorTile : itemBtn
{
    private readonly Stat stat;

    /// <summary>A low card with an icon.</summary>
    public DoorTile(string icon, string key, Action open)
        : this(key, open) => Add(new Row(new Medallion(icon, Tone.Accent), stat, Arrow()));

    /// <summary>A tall card, whose picture takes the room that its lines leave.</summary>
    public DoorTile(Picture picture, string key, Action open, params Node[] details)
        : this(key, open) =>
        Add(new Column([picture.Grows(), new Row(stat, Arrow()), .. details]) { Gap = 8, Justify = Align.Center });

    private DoorTile(string key, Action open)
        : base(open)
    {
        Skin = Skins.Card;
        Padding = new Edges(24, 16);
        stat = new Stat(key, Align.Start) { Grow = 1 };
        stat.Figure.Name = "numberT";
        stat.Figure.FontSize = Theme.HeadingSize;
    }

    public string Value
    {
        get => stat.Value;
        set => stat.Value = value;
    }

    /// <summary>The mark of a card that opens something.</summary>
    public static Icon Arrow() => new Icon("chevron-right", 28).Inked(Theme.Muted);
}
