using System.Globalization;

namespace Halvern;

/// <summary>Reads typed values out of decoded JSON and readies collections for the JSON writer.</summary>
/// <remarks>
/// Values are read through their text: "12" is 12, while 2.5 is no integer. What does not parse gives 0, not the
/// default, and is skipped in a collection.
/// </remarks>
public static partial class DataTool
{
    public static void Parse(JsonTable? table, string? key, out int value, int init)
    {
        value = init;
        Parse(table, key, ref value);
    }

    public static void Parse(JsonTable? table, string? key, out long value, long init)
    {
        value = init;
        Parse(table, key, ref value);
    }

    public static void Parse(JsonTable? table, string? key, out float value, float init)
    {
        value = init;
        Parse(table, key, ref value);
    }

    public static void Parse(JsonTable? table, string? key, out string value, string init)
    {
        value = init;
        Parse(table, key, ref value);
    }

    /// <summary>Keeps the old value when the member is absent, as do the other forms that take a reference.</summary>
    public static void Parse(JsonTable? table, string? key, ref int value)
    {
        if (Find(table, key, out object? member))
        {
            TryRead(member, out value);
        }
    }

    public static void Parse(JsonTable? table, string? key, ref long value)
    {
        if (Find(table, key, out object? member))
        {
            TryRead(member, out value);
        }
    }

    public static void Parse(JsonTable? table, string? key, ref float value)
    {
        if (Find(table, key, out object? member))
        {
            TryRead(member, out value);
        }
    }

    public static void Parse(JsonTable? table, string? key, ref string value)
    {
        if (Find(table, key, out object? member))
        {
            value = TextOf(member);
        }
    }

    /// <summary>The text form of a decoded value; null gives the empty text.</summary>
    public static string TextOf(object? value) => value switch
    {
        string text => text,
        0.0 => "0", // also for negative zero
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    public static bool TryRead(object? value, out int result)
    {
        // Nearly every cell is a whole number, which needs no detour through its text.
        if (value is double number && number == (int)number)
        {
            result = (int)number;
            return true;
        }

        return int.TryParse(TextOf(value), NumberStyles.Integer, CultureInfo.InvariantCulture, out result);
    }

    public static bool TryRead(object? value, out long result) =>
        long.TryParse(TextOf(value), NumberStyles.Integer, CultureInfo.InvariantCulture, out result);

    public static bool TryRead(object? value, out float result)
    {
        if (float.TryParse(TextOf(value), NumberStyles.Float, CultureInfo.InvariantCulture, out result) && float.IsFinite(result))
        {
            return true;
        }

        result = 0;
        return false;
    }

    private static bool Find(JsonTable? table, string? key, out object? member)
    {
        member = null;
        return table is not null && key is not null && table.TryGetValue(key, out member);
    }
}
