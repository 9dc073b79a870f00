namespace Halvern.Conf;

/// <summary>A ticker hint, shown from a school level on.</summary>
public sealed class PromptInfo(JsonTable? row)
{
    public readonly string info = row.Text("info");
    public readonly int level = row.Int("level");
}
