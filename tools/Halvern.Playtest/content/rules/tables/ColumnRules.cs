/*
 * Compares every cell of every row with the type that its column declares. Check looks the column
 * up in the row, Mismatch picks the test for the type, and IsInt and IsIntList do the work for
 * single numbers and arrays. Mismatch returns null for a good cell and otherwise the text of the
 * complaint, which Check passes on with the row and column.
 */
namespace Halvern.Playtest;

/// <summary>Every cell is in a known column and of its type; the game would read anything else as 0 without a word.</summary>
internal sealed class ColumnRules(ContentSet content) : Rules(content)
{
    public override void Check()
    {
        foreach (ContentRow row in Content.AllRows)
        {
            foreach ((string column, object? cell) in row.Cells)
            {
                // An unknown column has no type to compare with, so it gets its complaint without
                // calling Mismatch.
                string? fault = row.Columns.TryGetValue(column, out Type? type) ? Mismatch(cell, type) : "unknown column";
                row.Require(fault is null, column, fault ?? "");
            }

            // Only records of these three base types must have a name; a missing cell is reported
            // as well as an empty one.
            if (row.Record is ItemObject or KindObject or LevelObject)
            {
                row.Require(row.Text("name").Length > 0, "name", "needs a text");
            }
        }
    }

    /// <summary>
    /// The type code separates the simple types. Collections share one code, so they are told apart
    /// by the exact type, and any type not listed is treated as an array of integers. A new column
    /// type therefore needs its own case. Text columns also accept a number.
    /// </summary>
    private static string? Mismatch(object? cell, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => IsInt(cell) ? null : "not a 32-bit integer",
        TypeCode.Int64 => DataTool.TryRead(cell, out long _) ? null : "not an integer",
        TypeCode.Single => DataTool.TryRead(cell, out float _) ? null : "not a number",
        TypeCode.String => cell is string or double ? null : "not a text",
        _ when type == typeof(OrderedDictionary<int, int>) =>
            cell is JsonTable map && map.All(pair => IsInt(pair.Key) && IsInt(pair.Value)) ? null : "not an object of integers",
        _ when type == typeof(List<List<int>>) =>
            cell is JsonArray lists && lists.All(IsIntList) ? null : "not an array of arrays of integers",
        _ => IsIntList(cell) ? null : "not an array of integers",
    };

    private static bool IsInt(object? cell) => DataTool.TryRead(cell, out int _);

    /// <summary>
    /// An empty array passes, as there is no element to fail.
    /// </summary>
    private static bool IsIntList(object? cell) => cell is JsonArray list && list.All(IsInt);
}
