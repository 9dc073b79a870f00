using System.Collections;
using System.Globalization;
using System.Text;

namespace Halvern;

/// <summary>Writes JSON in plain ASCII, with a blank after each comma and numbers to 15 significant digits.</summary>
/// <remarks>
/// Every day re-encodes each changed record for the save, so the common cases are written without garbage: tables and
/// arrays are walked by their own types, and numbers are formatted in place rather than through a text of their own.
/// </remarks>
internal static class JsonWriter
{
    // Room for any double in "G15", sign and exponent included.
    private const int LongestNumber = 32;

    private const int Digits = 15;

    // Exact as doubles: a number scaled by one of them is rounded once.
    private static readonly double[] Powers = [1e0, 1e1, 1e2, 1e3, 1e4, 1e5, 1e6, 1e7, 1e8, 1e9, 1e10, 1e11, 1e12, 1e13, 1e14, 1e15, 1e16, 1e17, 1e18];

    public static void Write(StringBuilder json, object? value)
    {
        switch (value)
        {
            case null:
                json.Append("null");
                break;
            case bool flag:
                json.Append(flag ? "true" : "false");
                break;
            case string text:
                WriteText(json, text);
                break;

            // A whole number of this size reads the same in "G15" as in its plain digits.
            case int number:
                json.Append(CultureInfo.InvariantCulture, $"{number}");
                break;

            // Most members of a record are numbers: they are known before the tests for collections.
            case float number:
                WriteNumber(json, number);
                break;
            case double number:
                WriteNumber(json, number);
                break;
            case JsonTable table:
                WriteObject(json, table);
                break;
            case JsonArray list:
                WriteArray(json, list);
                break;
            case IDictionary table:
                WriteObject(json, table);
                break;
            case IEnumerable list:
                WriteArray(json, list);
                break;
            default:
                WriteNumber(json, Convert.ToDouble(value, CultureInfo.InvariantCulture));
                break;
        }
    }

    // JSON has no NaN or infinity, and writing one would make the whole record unreadable.
    internal static void WriteNumber(StringBuilder json, double number)
    {
        if (!double.IsFinite(number) || number == 0)
        {
            json.Append('0'); // also for negative zero
            return;
        }

        if (!TryWritePlain(json, number))
        {
            Span<char> digits = stackalloc char[LongestNumber];
            number.TryFormat(digits, out var length, "G15", CultureInfo.InvariantCulture);
            json.Append(digits[..length]);
        }
    }

    /// <summary>
    /// Writes what "G15" writes for a number from 1E-04 up to 1E+15, where it has no exponent, in a fraction of the
    /// runtime's time: a save writes hundreds of numbers a day. False, with nothing written, for the runtime to decide.
    /// </summary>
    private static bool TryWritePlain(StringBuilder json, double number)
    {
        double magnitude = Math.Abs(number);
        if (!(magnitude >= 1e-4 && magnitude < 1e15))
        {
            return false;
        }

        // Scaled to 15 digits before the point; point is the power of ten of the first digit.
        int point = Digits - 1;
        while (point > 0 && magnitude < Powers[point])
        {
            point--;
        }

        int shift = Digits - 1 - point;
        if (magnitude < 1)
        {
            while (shift < Powers.Length - 1 && magnitude * Powers[shift] < Powers[Digits - 1])
            {
                shift++;
            }

            point = Digits - 1 - shift;
        }

        // The product is off the true one by half a unit in its last place, at most 1/16 below 1E+15: only near a half
        // could that change the last digit, and only at the ends of the range could it change how many there are.
        double scaled = magnitude * Powers[shift];
        double whole = Math.Floor(scaled);
        double fraction = scaled - whole;
        if (Math.Abs(fraction - 0.5) < 0.125 || whole < Powers[Digits - 1] || whole >= Powers[Digits] - 1)
        {
            return false;
        }

        Span<char> figures = stackalloc char[Digits];
        long rest = (long)whole + (fraction > 0.5 ? 1 : 0);
        for (int i = Digits - 1; i >= 0; i--)
        {
            (rest, long figure) = Math.DivRem(rest, 10);
            figures[i] = (char)('0' + figure);
        }

        // As "G" does, no trailing zeros after the point, and no point without figures after it.
        int end = Digits;
        while (end > Math.Max(point + 1, 0) && figures[end - 1] == '0')
        {
            end--;
        }

        if (number < 0)
        {
            json.Append('-');
        }

        if (point >= 0)
        {
            json.Append(figures[..(point + 1)]);
            if (end > point + 1)
            {
                json.Append('.').Append(figures[(point + 1)..end]);
            }
        }
        else
        {
            json.Append("0.").Append('0', -point - 1).Append(figures[..end]);
        }

        return true;
    }

    private static void WriteObject(StringBuilder json, JsonTable table)
    {
        json.Append('{');
        var first = true;
        foreach (var (name, member) in table)
        {
            if (!first)
            {
                json.Append(", ");
            }

            WriteText(json, name);
            json.Append(':');
            Write(json, member);
            first = false;
        }

        json.Append('}');
    }

    private static void WriteObject(StringBuilder json, IDictionary table)
    {
        json.Append('{');
        string separator = "";
        foreach (DictionaryEntry member in table)
        {
            json.Append(separator);
            WriteText(json, DataTool.TextOf(member.Key));
            json.Append(':');
            Write(json, member.Value);
            separator = ", ";
        }

        json.Append('}');
    }

    private static void WriteArray(StringBuilder json, JsonArray list)
    {
        json.Append('[');
        for (var i = 0; i < list.Count; i++)
        {
            if (i > 0)
            {
                json.Append(", ");
            }

            Write(json, list[i]);
        }

        json.Append(']');
    }

    private static void WriteArray(StringBuilder json, IEnumerable list)
    {
        json.Append('[');
        string separator = "";
        foreach (object? element in list)
        {
            json.Append(separator);
            Write(json, element);
            separator = ", ";
        }

        json.Append(']');
    }

    internal static void WriteText(StringBuilder json, string text)
    {
        json.Append('"');

        // Keys and most texts are plain: they go in whole.
        var plain = text.AsSpan().IndexOfAnyExceptInRange(' ', '~') < 0 && text.AsSpan().IndexOfAny('"', '\\') < 0;
        if (plain)
        {
            json.Append(text);
        }
        else
        {
            foreach (char c in text)
            {
                _ = c switch
                {
                    '"' => json.Append("\\\""),
                    '\\' => json.Append(@"\\"),
                    '\b' => json.Append(@"\b"),
                    '\t' => json.Append(@"\t"),
                    '\n' => json.Append(@"\n"),
                    '\f' => json.Append(@"\f"),
                    '\r' => json.Append(@"\r"),
                    >= ' ' and <= '~' => json.Append(c),
                    _ => json.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}"),
                };
            }
        }

        json.Append('"');
    }
}
