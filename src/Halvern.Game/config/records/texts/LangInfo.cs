namespace Halvern.Conf;

/// <summary>A source text with its Simplified and Traditional forms.</summary>
public sealed class LangInfo(JsonTable? row)
{
    public readonly string key = row.Text("key");
    public readonly string schinese = row.Text("schinese");
    public readonly string tchinese = row.Text("tchinese");
}
