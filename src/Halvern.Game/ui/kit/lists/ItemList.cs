namespace Halvern;

/// <summary>A scrolling list or grid of rows that says why when it is empty. In a column it takes the room left.</summary>
public sealed class ItemList<TRow> : ScrollView
    where TRow : Node
{
    private readonly Rows<TRow> rows;
    private readonly Column filled;
    private readonly EmptyState empty = new() { Name = "TipText", Active = false };

    /// <param name="emptyKey">The show text for an empty list; none for a list that is never empty.</param>
    public ItemList(Func<TRow> template, string emptyKey = "", int columns = 1)
        : base(new Node())
    {
        Grow = 1;
        rows = new Rows<TRow>(template, columns);
        filled = Content.Add(new Column(rows));
        Content.Add(empty);
        EmptyText = emptyKey == "" ? "" : Texts.Show(emptyKey);
    }

    public string EmptyText
    {
        get => empty.Text;
        set => empty.Text = value;
    }

    public string EmptyArt
    {
        get => empty.Art;
        set => empty.Art = value;
    }

    public float Gap { init => rows.Gap = filled.Gap = value; }

    /// <summary>Adds a node that follows the rows and takes the room that they leave.</summary>
    public void EndWith(Node tail) => filled.Add(tail.Grows());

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
        filled.Active = !empty.Active;
    }

    /// <summary>Shows one more row after those in use.</summary>
    public TRow Append()
    {
        (empty.Active, filled.Active) = (false, true);
        return rows.Append();
    }

    public void Clear() => Fill<object>([], (_, _) => { });

    protected override void OnEnable() => Position = SKPoint.Empty;
}
