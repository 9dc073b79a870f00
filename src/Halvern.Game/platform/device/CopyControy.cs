namespace Halvern;

/// <summary>Copies texts to the system's clipboard.</summary>
public sealed class CopyControy : Component
{
    /// <summary>False when the clipboard did not take the text.</summary>
    public bool OnClickCopyText(string text) => Services.Clipboard.SetText(text);

    /// <summary>Would ask for permission to use the clipboard; none is needed.</summary>
    public void GetPowe()
    {
    }
}
