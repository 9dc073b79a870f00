namespace Halvern;

/// <summary>A scrolling list or grid of rows that says why when it is empty. In a column it takes the room left.</summary>
public sealed class ItemList<TRow> : ScrollView
    where TRow : Node
{
    private readonly Rows<TRow> rows;
    private readonly EmptyState empty = new() { Name = "TipText", Active = false };

    /// <param name="emptyKey">The show text for an empty list; none for a list that is never empty.</param>
    public ItemList(Func<TRow> template, string emptyKey = "", int columns = 1)
        : base(new Node())
    {
        Grow = 1;
        rows = Content.Add(new Rows<TRow>(template, columns) { AlignY = Align.Start });
        Content.Add(empty);
        EmptyText = emptyKey == "" ? "" : Texts.Show(emptyKey);
    }

    public string EmptyText
    {
        get => empty.Text;
        set => empty.Text = value;
    }

    public float Gap { init => rows.Gap = value; }

    public int Columns
    {
        get => rows.Columns;
        set => rows.Columns = value;
    }

    /// <summary>The rows in use, in order.</summary>
    public IReadOnlyList<TRow> Shown => rows.Shown;

    /// <summary>Shows one row for each item and hides the rest. The list stays scrolled where it is.</summary>
    public void Fill<TItem>(IEnumerable<TItem> items, Action<TRow, TItem> fill)
    {
        rows.Fill(items, fill);
        empty.Active = EmptyText != "" && Shown.Count == 0;
    }

    /// <summary>Shows one more row after those in use.</summary>
    public TRow Append()
    {
        empty.Active = false;
        return rows.Append();
    }

    public void Clear() => Fill<object>([], (_, _) => { });

    protected override void OnEnable() => Position = SKPoint.Empty;
}
