/*
 * Adds two whole-number book columns to what FacilityItem takes from the same row.
 */
namespace Halvern.Conf;

/// <summary>A library.</summary>
public sealed class LibraryItem(JsonTable? row) : FacilityItem(row)
{
    public readonly int init_books = row.Int("init_books");
    public readonly int book_price = row.Int("book_price");
}
