/*
 * Turns the public fields of a record type into the column names and types of its table, spreading
 * a field that stands for several columns into numbered ones. Cache starts with three tables
 * written out by hand, which never reach reflection, and keeps the others once worked out.
 */
using System.Reflection;

namespace Halvern.Playtest;

/// <summary>The columns that a table may have and their types, taken from the fields of its record.</summary>
internal static class ColumnTypes
{
    private static readonly Dictionary<string, Dictionary<string, Type>> Cache = new()
    {
        ["show_info"] = new() { ["key"] = typeof(string), ["value"] = typeof(string) },
        ["const_int"] = new() { ["key"] = typeof(string), ["value"] = typeof(int) },
        ["gossip_info"] = new() { ["desc"] = typeof(string) },
    };

    /// <summary>
    /// The cache goes by table name alone, so the record type matters only at a table's first call.
    /// </summary>
    public static Dictionary<string, Type> Of(string table, Type record) =>
        Cache.TryGetValue(table, out var columns)
            ? columns
            : Cache[table] = record.GetFields().SelectMany(ColumnsOf).ToDictionary();

    /// <summary>
    /// "counts" gives count1 to count3, and "flags" loses its last letter to give flag0 to flag5.
    /// The CollegeItem case of "fees" must stand before the general one, which would number from 0.
    /// </summary>
    private static IEnumerable<(string, Type)> ColumnsOf(FieldInfo field) => field.Name switch
    {
        "effects" =>
        [
            .. Numbered<int>("effect_key", 1, EffectObject.MaxEffects),
            .. Numbered<float>("effect_num", 1, EffectObject.MaxEffects),
        ],
        "limits" => Numbered<int>("effect_lmt", 1, EffectObject.MaxEffects),
        "opts" => Numbered<string>("opt", 1, 5),
        "counts" => Numbered<int>("count", 1, 3),
        "fees" when field.DeclaringType == typeof(CollegeItem) => Numbered<int>("fee", 1, 3),
        "fees" or "flags" or "signs" or "weights" => Numbered<int>(field.Name[..^1], 0, 5),
        _ => [(field.Name, field.FieldType)],
    };

    private static IEnumerable<(string, Type)> Numbered<T>(string stem, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(i => (stem + i, typeof(T)));
}
