/*
 * Hands text to and from SDL's clipboard, reading null as empty text.
 */
namespace Halvern.Desktop;

/// <summary>The desktop's clipboard.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string GetText() => SDL_GetClipboardText() ?? "";

    public bool SetText(string text) => SDL_SetClipboardText(text);
}
