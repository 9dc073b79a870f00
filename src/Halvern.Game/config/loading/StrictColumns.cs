/*
 * Turns cells into typed values, and throws a ColumnException naming the column when the row is
 * null or a required cell is absent, null or unreadable. The single-value readers go through
 * Required, which asks StrictHas first. The Numbered readers try the stem plus each number, both
 * bounds included, and skip absent columns.
 */
namespace Halvern.Conf;

/// <summary>Readers for the columns whose faults end the load instead of reading as 0.</summary>
internal static class StrictColumns
{
    public static bool StrictHas(this JsonTable? row, string column) =>
        row?.ContainsKey(column) ?? throw new ColumnException(column, "the row is not an object");

    public static string StrictText(this JsonTable? row, string column) => DataTool.TextOf(Required(row, column));

    public static int StrictInt(this JsonTable? row, string column) =>
        DataTool.TryRead(Required(row, column), out int value) ? value : throw new ColumnException(column, "not an integer");

    public static float StrictFloat(this JsonTable? row, string column) =>
        DataTool.TryRead(Required(row, column), out float value) ? value : throw new ColumnException(column, "not a number");

    /// <summary>
    /// Only the outer array is checked here: an element of another kind reaches Decode as null.
    /// Each list is added before decoding, so positions match the array.
    /// </summary>
    public static List<List<int>> StrictIntLists(this JsonTable? row, string column)
    {
        var lists = new List<List<int>>();
        foreach (object? element in Required(row, column) as JsonArray ?? throw new ColumnException(column, "not an array"))
        {
            lists.Add([]);
            DataTool.Decode(element as JsonArray, lists[^1]);
        }

        return lists;
    }

    /// <summary>Those of the columns "fee1", "fee2"… that are present, by their number.</summary>
    public static OrderedDictionary<int, int> NumberedInts(this JsonTable? row, string stem, int first, int last)
    {
        var values = new OrderedDictionary<int, int>();
        for (int i = first; i <= last; i++)
        {
            if (row.StrictHas(stem + i))
            {
                // Only absence is skipped; a present null or non-integer still throws. With fee1
                // and fee3 the keys are 1 and 3.
                values[i] = row.StrictInt(stem + i);
            }
        }

        return values;
    }

    /// <summary>Those of the columns "opt1", "opt2"… that hold a text; gaps close up.</summary>
    public static List<string> NumberedTexts(this JsonTable? row, string stem, int first, int last)
    {
        var texts = new List<string>();
        for (int i = first; i <= last; i++)
        {
            // Texts "a", "" and "b" give two entries, so an index does not tell the column's
            // number.
            if (row.StrictHas(stem + i) && row.Text(stem + i) is { Length: > 0 } text)
            {
                texts.Add(text);
            }
        }

        return texts;
    }

    /// <summary>
    /// StrictHas throws on a null row, so the indexer runs only on a real one.
    /// </summary>
    private static object Required(JsonTable? row, string column) =>
        (row.StrictHas(column) ? row![column] : null) ?? throw new ColumnException(column, "missing");
}
