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
    private static void WriteNumber(StringBuilder json, double number)
    {
        if (!double.IsFinite(number) || number == 0)
        {
            json.Append('0'); // also for negative zero
            return;
        }

        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var length, "G15", CultureInfo.InvariantCulture);
        json.Append(digits[..length]);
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

    private static void WriteText(StringBuilder json, string text)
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
