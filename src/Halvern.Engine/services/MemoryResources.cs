namespace Halvern.Engine;

/// <summary>Texts held in memory, optionally laid over other resources. A text set to null hides the one beneath.</summary>
public sealed class MemoryResources(IResources? beneath = null) : IResources
{
    private readonly Dictionary<string, string?> texts = [];

    public string? this[string name]
    {
        get => LoadText(name);
        set => texts[name] = value;
    }

    public string? LoadText(string name) => texts.TryGetValue(name, out var text) ? text : beneath?.LoadText(name);

    public byte[]? LoadBytes(string path) => beneath?.LoadBytes(path);
}
