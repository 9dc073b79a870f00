using System.Globalization;
using System.Text;

namespace Halvern;

/// <summary>
/// A record written member by member straight into its text: the text that <see cref="Json.Encode"/> gives for the same
/// table, without the table. For records that are saved every day.
/// </summary>
public ref struct JsonRecord
{
    // Room for any float in "R": "-1.17549435E-38".
    private const int LongestFloat = 16;

    private readonly StringBuilder json;
    private bool more;

    public JsonRecord()
    {
        json = Json.Rent();
        json.Append('{');
    }

    public void Add(string name, float number)
    {
        Name(name);
        JsonWriter.WriteNumber(json, number);
    }

    /// <summary>A map as <see cref="DataTool.Encode(IEnumerable{KeyValuePair{int, float}})"/> has it: ids and floats as texts.</summary>
    public void Add(string name, OrderedDictionary<int, float> map)
    {
        Name(name);
        json.Append('{');
        Span<char> figures = stackalloc char[LongestFloat];
        var separator = "";
        foreach (var (id, value) in map)
        {
            // Both are plain ASCII, so they need no escapes.
            value.TryFormat(figures, out var length, "R", CultureInfo.InvariantCulture);
            json.Append(separator).Append(CultureInfo.InvariantCulture, $"\"{id}\":\"").Append(figures[..length]).Append('"');
            separator = ", ";
        }

        json.Append('}');
    }

    /// <summary>The text of the record; nothing may be added after.</summary>
    public readonly string Close()
    {
        var text = json.Append('}').ToString();
        Json.Return(json);
        return text;
    }

    private void Name(string name)
    {
        if (more)
        {
            json.Append(", ");
        }

        JsonWriter.WriteText(json, name);
        json.Append(':');
        more = true;
    }
}
