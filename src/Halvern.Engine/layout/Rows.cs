namespace Halvern.Engine;

/// <summary>A list or grid of like rows, made from a template when needed, then reused and never destroyed.</summary>
public class Rows<TRow>(Func<TRow> template, int columns = 1) : Grid(columns)
    where TRow : Node
{
    /// <summary>The rows in use, in order.</summary>
    public IReadOnlyList<TRow> Shown => [.. ActiveChildren.Cast<TRow>()];

    /// <summary>Shows one row for each item and hides the rest.</summary>
    public void Fill<TItem>(IEnumerable<TItem> items, Action<TRow, TItem> fill)
    {
        int used = 0;
        foreach (TItem item in items)
        {
            fill(Take(used++), item);
        }

        HideFrom(used);
    }

    /// <summary>Shows one more row after those in use.</summary>
    public TRow Append() => Take(ActiveChildren.Count());

    public void Clear() => HideFrom(0);

    private TRow Take(int index)
    {
        TRow row = index < Children.Count ? (TRow)Children[index] : Add(template());
        row.Active = true;
        return row;
    }

    private void HideFrom(int index)
    {
        for (int i = index; i < Children.Count; i++)
        {
            Children[i].Active = false;
        }
    }
}
