namespace Halvern;

/// <summary>The card of one list entry, its parts side by side. A list's row class derives from it and adds them.</summary>
public class ListRow : Row
{
    public ListRow(params IEnumerable<Node> parts)
        : base(parts)
    {
        Surface = Theme.CardBox;
        Padding = new Edges(24, 16);
        Gap = 24;
    }
}
