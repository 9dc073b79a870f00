/*
 * Lets a record take its columns straight from a row in an expression, by wrapping the out forms
 * of DataTool.Parse. Being extension methods, they can be called on a null row, which reads like a
 * row without columns. A present value that does not parse gives the same 0 as an absent one, so a
 * caller that must tell them apart cannot use these.
 */
namespace Halvern;

/// <summary>The readers of <see cref="DataTool"/> as expressions; an absent member gives 0 or something empty.</summary>
public static class JsonColumns
{
    /// <summary>
    /// "12" and 12 both give 12; 2.5 gives 0 and is not rounded.
    /// </summary>
    public static int Int(this JsonTable? row, string column)
    {
        DataTool.Parse(row, column, out int value, 0);
        return value;
    }

    /// <summary>
    /// Numbers are read through a text of 15 significant digits, so a longer value has to be quoted
    /// in the JSON, as "1234567890123456" is.
    /// </summary>
    public static long Long(this JsonTable? row, string column)
    {
        DataTool.Parse(row, column, out long value, 0);
        return value;
    }

    public static float Float(this JsonTable? row, string column)
    {
        DataTool.Parse(row, column, out float value, 0);
        return value;
    }

    /// <summary>
    /// A number cell gives its text, so 12 reads as "12"; a null cell gives the empty text.
    /// </summary>
    public static string Text(this JsonTable? row, string column)
    {
        DataTool.Parse(row, column, out string value, "");
        return value;
    }

    /// <summary>
    /// Builds a new list on each call, so the caller may keep and change it without touching the
    /// row.
    /// </summary>
    public static List<int> IntList(this JsonTable? row, string column)
    {
        DataTool.Parse(row, column, out List<int> value);
        return value;
    }

    public static HashSet<int> IntSet(this JsonTable? row, string column)
    {
        DataTool.Parse(row, column, out HashSet<int> value);
        return value;
    }

    public static OrderedDictionary<int, int> IntMap(this JsonTable? row, string column)
    {
        DataTool.Parse(row, column, out OrderedDictionary<int, int> value);
        return value;
    }
}
