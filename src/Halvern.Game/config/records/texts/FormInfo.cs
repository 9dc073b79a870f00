namespace Halvern.Conf;

/// <summary>The texts and sound of one named event's popup.</summary>
public sealed class FormInfo(JsonTable? row)
{
    public readonly string key = row.Text("key");
    public readonly string title = row.Text("title");
    public readonly string content = row.Text("content");
    public readonly string first = row.Text("first");
    public readonly string second = row.Text("second");
    public readonly string third = row.Text("third");
    public readonly string fourth = row.Text("fourth");
    public readonly string fifth = row.Text("fifth");
    public readonly string sound = row.Text("sound");

    /// <summary>Above 0: seconds until the popup closes by itself.</summary>
    public readonly int close = row.Int("close");
}
