namespace Halvern.Engine;

/// <summary>A clipboard that only this process sees.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string held = "";

    public string GetText() => held;

    public bool SetText(string text)
    {
        held = text;
        return true;
    }
}
