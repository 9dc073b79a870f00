using System.Collections;
using System.Globalization;
using System.Text;

namespace Halvern;

/// <summary>
/// Writes JSON in plain ASCII, with a blank after each comma and each number in the shortest form that reads back the same.
/// </summary>
/// <remarks>
/// Every day re-encodes each changed record for the save, so the common cases are written without garbage: tables and
/// arrays are walked by their own types, and numbers are formatted straight into the text.
/// </remarks>
internal static class JsonWriter
{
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

        json.Append(CultureInfo.InvariantCulture, $"{number:R}");
    }

    /// <summary>In the shortest form that reads back as the same float, so that 0.3 is written as it was set.</summary>
    internal static void WriteNumber(StringBuilder json, float number)
    {
        if (!float.IsFinite(number) || number == 0)
        {
            json.Append('0');
            return;
        }

        json.Append(CultureInfo.InvariantCulture, $"{number:R}");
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
