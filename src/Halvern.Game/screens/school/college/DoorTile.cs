namespace Halvern;

/// <summary>A card of the college's overview that sums a subject up and opens it.</summary>
public sealed class DoorTile : itemBtn
{
    private readonly Stat stat;

    /// <param name="details">Lines that stand at the foot of a tall card.</param>
    public DoorTile(string icon, string key, Action open, Tone? tone = null, params Node[] details)
        : base(open)
    {
        Skin = Skins.Card;
        Padding = new Edges(24, 16, 16, 16);
        stat = new Stat(key, Align.Start) { Grow = 1 };
        stat.Figure.FontSize = Theme.HeadingSize;
        var head = new Row(new Medallion(icon, tone), stat, new Icon("chevron-right", 28).Inked(Theme.Muted));
        Add(new Column([head, .. details]) { Gap = 8, Justify = Align.Center });
    }

    public string Value
    {
        get => stat.Value;
        set => stat.Value = value;
    }
}
