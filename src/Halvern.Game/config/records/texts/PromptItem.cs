namespace Halvern.Conf;

/// <summary>A help entry; its key is its title.</summary>
public sealed class PromptItem(JsonTable? row)
{
    public readonly string key = row.Text("key");
    public readonly string desc = row.Text("desc");

    /// <summary>A drawing of art/subjects.</summary>
    public readonly string picture = row.Text("picture") is { Length: > 0 } named ? named : "story";

    public readonly int level = row.Int("level");
}
