using System.Collections;
using System.Globalization;
using System.Text;

namespace Halvern;

/// <summary>Writes JSON in plain ASCII, with a blank after each comma and numbers to 15 significant digits.</summary>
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
    private static void WriteNumber(StringBuilder json, double number) =>
        json.Append(double.IsFinite(number) ? DataTool.TextOf(number) : "0");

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

        json.Append('"');
    }
}
