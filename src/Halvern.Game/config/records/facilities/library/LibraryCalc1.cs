namespace Halvern.Conf;

/// <summary>Band of a library's books: its popularity bonus.</summary>
public sealed class LibraryCalc1(JsonTable? row)
{
    public readonly int book_dw = row.Int("book_dw");
    public readonly int book_up = row.Int("book_up");

    /// <summary>In ten-thousandths.</summary>
    public readonly int popular_ratio = row.Int("popular_ratio");
}
