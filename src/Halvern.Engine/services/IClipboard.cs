namespace Halvern.Engine;

/// <summary>The system's text clipboard.</summary>
public interface IClipboard
{
    string GetText();

    /// <summary>False when the system did not take the text.</summary>
    bool SetText(string text);
}
