using System.Text;

namespace Halvern;

/// <summary>Turns JSON text into <see cref="JsonTable"/>, <see cref="JsonArray"/>, string, double or bool, and back.</summary>
public static class Json
{
    /// <exception cref="FormatException">The text is not JSON; the message names the line.</exception>
    public static object? Parse(string text) => new JsonReader(text).ReadDocument();

    /// <summary>Like <see cref="Parse"/>, but a missing, empty or broken text gives null.</summary>
    public static object? Decode(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : Parse(text);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    // Records are written one after another, most of them every day: one builder serves them all.
    private const int LargestKept = 1 << 16;

    [ThreadStatic]
    private static StringBuilder? builder;

    /// <summary>Writes the form that saves carry. Any number type or enum may stand where a double would be read.</summary>
    public static string Encode(object? value)
    {
        var text = Rent();
        try
        {
            JsonWriter.Write(text, value);
            return text.ToString();
        }
        finally
        {
            Return(text);
        }
    }

    /// <summary>The builder kept for the next record, or a new one while that is in use.</summary>
    internal static StringBuilder Rent()
    {
        var text = builder ?? new StringBuilder();
        builder = null; // a value whose own writing encodes JSON gets a builder of its own
        return text;
    }

    /// <summary>Keeps a builder for the next record, unless it has grown too large to keep.</summary>
    internal static void Return(StringBuilder text)
    {
        if (text.Capacity <= LargestKept)
        {
            builder = text.Clear();
        }
    }
}
