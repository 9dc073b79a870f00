/*
 * Moves collections between decoded JSON and typed lists, sets and maps. The Parse forms look a
 * member up by name and mostly pass it on to a Decode form, which converts element by element and
 * drops what does not convert. The out forms hand back a new collection, or for a raw array the
 * member itself, while the others refill a map that the caller owns. Encode goes the other way and
 * builds values for the JSON writer; numbers in maps become invariant text there, which Decode
 * reads back through TryRead.
 */
using System.Globalization;

namespace Halvern;

public static partial class DataTool
{
    /// <summary>
    /// The list is new and never null. An absent member, or one that is no array, leaves it empty;
    /// [1,"2",2.5,null] gives 1 and 2.
    /// </summary>
    public static void Parse(JsonTable? table, string? key, out List<int> list)
    {
        list = [];
        Decode(Member(table, key) as JsonArray, list);
    }

    /// <summary>
    /// Equal numbers collapse after conversion, so [3,"3",4] gives a set of two.
    /// </summary>
    public static void Parse(JsonTable? table, string? key, out HashSet<int> set)
    {
        set = [];
        Decode(Member(table, key) as JsonArray, set);
    }

    /// <summary>
    /// Entries keep the order in which the JSON table yields them, which a plain dictionary would
    /// not promise.
    /// </summary>
    public static void Parse(JsonTable? table, string? key, out OrderedDictionary<int, int> dict)
    {
        dict = [];
        Decode(Member(table, key) as JsonTable, dict);
    }

    /// <summary>
    /// Gives the array held by the table itself, not a copy, so a change to it shows in the table
    /// too. Unlike the typed forms, this one gives null when the member is absent or no array.
    /// </summary>
    public static void Parse(JsonTable? table, string? key, out JsonArray? data) => data = Member(table, key) as JsonArray;

    /// <summary>Refills the caller's map. An absent member empties it; a missing table or key leaves it alone.</summary>
    public static void Parse(JsonTable? table, string? key, IDictionary<int, int>? dict)
    {
        if (table is not null && key is not null)
        {
            // Cleared before decoding, as Decode only adds or overwrites and old keys would
            // otherwise survive. A member of the wrong type therefore empties the map as well.
            dict?.Clear();
            Decode(Member(table, key) as JsonTable, dict);
        }
    }

    /// <summary>
    /// Follows the same refill rule as the int form: with a table and a key at hand the old entries
    /// go, whatever the member turns out to be.
    /// </summary>
    public static void Parse(JsonTable? table, string? key, IDictionary<int, float>? dict)
    {
        if (table is not null && key is not null)
        {
            dict?.Clear();
            Decode(Member(table, key) as JsonTable, dict);
        }
    }

    /// <summary>Adds to a list or set without clearing it first, as every Decode does.</summary>
    public static void Decode(JsonArray? array, ICollection<int>? target)
    {
        foreach (object? element in array ?? [])
        {
            // Both 12 and "12" pass; 2.5, true and null fail and are skipped, where using the
            // result regardless would add a false 0.
            if (TryRead(element, out int value))
            {
                target?.Add(value);
            }
        }
    }

    /// <summary>
    /// Numbers and booleans are taken in their text form, so ["a",5] gives "a" and "5".
    /// </summary>
    public static void Decode(JsonArray? array, ICollection<string>? target)
    {
        foreach (object? element in array ?? [])
        {
            // TextOf would turn null into an empty text, which would then look like a real entry.
            if (element is not null)
            {
                target?.Add(TextOf(element));
            }
        }
    }

    /// <summary>
    /// JSON names are texts, so the key has to parse as well as the value: {"1":"5","x":2,"3":2.5}
    /// yields the single pair 1 to 5.
    /// </summary>
    public static void Decode(JsonTable? table, IDictionary<int, int>? dict)
    {
        foreach ((string name, object? member) in table ?? [])
        {
            if (dict is not null && TryRead(name, out int key) && TryRead(member, out int value))
            {
                // The indexer, unlike Add, does not throw when two names parse to the same number:
                // for "1" and "01" the later value wins.
                dict[key] = value;
            }
        }
    }

    /// <summary>
    /// Keys must still be whole numbers, while values may have fractions. A value that is infinite
    /// or not a number fails TryRead and its entry is skipped.
    /// </summary>
    public static void Decode(JsonTable? table, IDictionary<int, float>? dict)
    {
        foreach ((string name, object? member) in table ?? [])
        {
            if (dict is not null && TryRead(name, out int key) && TryRead(member, out float value))
            {
                dict[key] = value;
            }
        }
    }

    /// <summary>
    /// Names serve as keys unchanged, so an entry is dropped only when its value is no integer.
    /// </summary>
    public static void Decode(JsonTable? table, IDictionary<string, int>? dict)
    {
        foreach ((string name, object? member) in table ?? [])
        {
            if (dict is not null && TryRead(member, out int value))
            {
                dict[name] = value;
            }
        }
    }

    /// <summary>
    /// The numbers stay boxed ints here, unlike the texts in an encoded map. Decode can read the
    /// result even before it has been through JSON text, since TryRead falls back on the text form.
    /// Null gives an empty array.
    /// </summary>
    public static JsonArray Encode(IEnumerable<int>? set) => [.. set ?? []];

    public static JsonArray Encode(IEnumerable<string>? set) => [.. set ?? []];

    /// <summary>A map's values are written as texts, like its keys: {"1":"5"}.</summary>
    public static JsonTable Encode(IEnumerable<KeyValuePair<int, int>>? dict) => EncodeMap(dict, Id, "D");

    /// <summary>Floats to as many digits as they need to read back the same: saves carry them.</summary>
    public static JsonTable Encode(IEnumerable<KeyValuePair<int, float>>? dict) => EncodeMap(dict, Id, "R");

    public static JsonTable Encode(IEnumerable<KeyValuePair<string, int>>? dict) => EncodeMap(dict, name => name, "D");

    // Not TextOf(id), which would box an id every day for every map in the save.
    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Shared by the map encoders, which differ in how a key becomes a name and in the number
    /// format: "D" for whole numbers, "R" for floats. A null map gives an empty table, not null.
    /// </summary>
    private static JsonTable EncodeMap<TKey, TValue>(
        IEnumerable<KeyValuePair<TKey, TValue>>? dict, Func<TKey, string> name, string format)
        where TValue : IFormattable
    {
        var table = new JsonTable();
        foreach ((TKey key, TValue value) in dict ?? [])
        {
            // The invariant culture keeps the point in 0.5; a culture that writes "0,5" would
            // produce text that TryRead refuses, and the entry would be lost on loading.
            table[name(key)] = value.ToString(format, CultureInfo.InvariantCulture);
        }

        return table;
    }

    /// <summary>
    /// An absent member, a stored null and a missing table or key all come out as null, so the
    /// callers need just one cast with "as" to cover these and a wrong type.
    /// </summary>
    private static object? Member(JsonTable? table, string? key) => Find(table, key, out object? member) ? member : null;
}
