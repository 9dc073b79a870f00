namespace Halvern.Data;

/// <summary>Reading the tables that are filed by college.</summary>
internal static class CollegeTables
{
    /// <summary>A college's rows in table order; none for a college that the table does not mention.</summary>
    public static IEnumerable<T> RowsOf<T>(this OrderedDictionary<int, OrderedDictionary<int, T>> table, CollegeData college) =>
        table.TryGetValue(college.Ident, out var rows) ? rows.Values : [];
}
