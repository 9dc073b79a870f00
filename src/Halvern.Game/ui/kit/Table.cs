namespace Halvern;

/// <summary>
/// A scrolling list of like rows on one card. The captions of the rows' <see cref="Stat"/>s stand once, above their columns.
/// </summary>
public sealed class Table<TRow> : Column
    where TRow : ListRow
{
    private static readonly Surface Stripe = new(Theme.Paper, Theme.ButtonRadius);

    private readonly ListControl header = new() { Height = 44, Active = false };
    private readonly ItemList<TRow> list;

    /// <param name="emptyKey">The show text for an empty table; none for a table that is never empty.</param>
    public Table(Func<TRow> template, string emptyKey = "")
    {
        Grow = 1;
        Gap = 0;
        Padding = 8;
        Surface = Theme.CardBox;
        list = new ItemList<TRow>(template, emptyKey) { Gap = 0 };
        AddRange([header, list]);
    }

    public string EmptyArt { init => list.EmptyArt = value; }

    public IReadOnlyList<TRow> Shown => list.Shown;

    private Stat[] Headed => Shown is [var first, ..] ? [.. first.Descendants().OfType<Stat>().Where(stat => stat.Active)] : [];

    public void Fill<TItem>(IEnumerable<TItem> items, Action<TRow, TItem> fill)
    {
        list.Fill(items, fill);
        foreach ((int index, TRow row) in Shown.Index())
        {
            row.Surface = index % 2 == 0 ? Stripe : null;
            foreach (Stat stat in row.Descendants().OfType<Stat>())
            {
                stat.Caption.Active = false;
            }
        }

        header.HideChild();
        header.Active = Headed.Length > 0;
        foreach ((int index, Stat stat) in Headed.Index())
        {
            Label caption = header.GetChild(index, () => Kit.Caption());
            (caption.Text, caption.TextAlign, caption.Active) = (stat.Caption.Text, stat.Caption.TextAlign, true);
        }
    }

    protected override void ArrangeContent(SKRect inner)
    {
        base.ArrangeContent(inner);

        // Only now is it known where the columns came to stand.
        foreach ((Node caption, Stat stat) in header.Children.Zip(Headed))
        {
            float left = stat.Lineage().TakeWhile(node => node != list).Sum(node => node.Rect.Left);
            caption.PlaceIn(SKRect.Create(left, 0, stat.Size.Width, header.Size.Height), Align.Stretch, Align.Center);
        }
    }
}
