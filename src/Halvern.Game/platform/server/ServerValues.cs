using System.Globalization;

namespace Halvern;

/// <summary>
/// Strict reading of JSON from outside: a value is taken through its text form, and one that has none is a fault.
/// </summary>
internal static class ServerValues
{
    /// <exception cref="FormatException">The member is absent, null, an array or an object.</exception>
    public static string RequiredText(this JsonTable table, string key) => table.GetValueOrDefault(key) switch
    {
        string text => text,
        bool flag => flag.ToString(),

        // An account number must not turn into 1E+15.
        double number when double.IsInteger(number) => number.ToString("F0", CultureInfo.InvariantCulture),
        double number => number.ToString(CultureInfo.InvariantCulture),
        _ => throw new FormatException($"\"{key}\" is not a text."),
    };

    /// <exception cref="FormatException">The member is not a 32-bit integer.</exception>
    public static int RequiredInt(this JsonTable table, string key) =>
        int.TryParse(table.RequiredText(key), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{key}\" is not an integer.");

    /// <summary>A server's text made fit for a label: one line, and no longer than is worth laying out.</summary>
    public static string OneLine(string text) => string.Concat(text.EnumerateRunes().Take(120)).ReplaceLineEndings(" ");

    /// <summary>Builds a recommended game from an entry that has all the keys; an unreadable one is logged and dropped.</summary>
    public static T? ReadGame<T>(JsonTable? entry, string[] required, Func<JsonTable, int, T> build)
        where T : class
    {
        if (entry is null || !required.All(entry.ContainsKey))
        {
            return null;
        }

        try
        {
            return build(entry, entry.ContainsKey("wij") ? entry.RequiredInt("wij") : 0);
        }
        catch (FormatException fault)
        {
            Log.Error(fault);
            return null;
        }
    }
}
