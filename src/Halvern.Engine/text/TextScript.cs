using System.Text;

namespace Halvern.Engine;

/// <summary>
/// Decides the script of every drawn text, in one place: a label passes its text through here when the text is set.
/// The game supplies the conversion; a span marked verbatim, such as a name that the player typed, is left as it stands.
/// </summary>
public static class TextScript
{
    // The isolate marks of Unicode: they take no room in any script, and no text of the game holds them.
    private const char Open = '\u2068';
    private const char Close = '\u2069';

    /// <summary>
    /// Turns a text of the game into the chosen script. Until the game sets one, texts stay as written; once it does, every
    /// label shows its text anew.
    /// </summary>
    public static Func<string, string> Convert
    {
        get;
        set
        {
            field = value;
            Renew();
        }
    } = text => text;

    /// <summary>Counts the changes of what <see cref="Convert"/> gives, for a label to know its text is out of date.</summary>
    public static int Version { get; private set; }

    /// <summary>Raised on the thread that changed the conversion, for what shows a text outside the scene.</summary>
    public static event Action? Changed;

    /// <summary>Says that the same conversion may now give other texts, as when the table that it reads from is in.</summary>
    public static void Renew()
    {
        Version++;
        Changed?.Invoke();
    }

    /// <summary>Marks a text to be drawn as it stands, wherever it is put into another.</summary>
    public static string Verbatim(string text) => Open + text.Replace(Open.ToString(), "").Replace(Close.ToString(), "") + Close;

    /// <summary>The text as it is drawn: converted outside the verbatim spans, without their marks unless kept.</summary>
    public static string Shown(string text, bool keepMarks = false)
    {
        int open = text.IndexOf(Open);
        if (open < 0)
        {
            return Part(text);
        }

        var shown = new StringBuilder(text.Length);
        int from = 0;
        while (open >= 0)
        {
            shown.Append(Part(text[from..open]));
            int close = text.IndexOf(Close, open + 1);
            int end = close < 0 ? text.Length : close;
            shown.Append(text, keepMarks ? open : open + 1, end - open - (keepMarks ? 0 : 1));
            if (keepMarks)
            {
                shown.Append(Close);
            }

            from = Math.Min(text.Length, end + 1);
            open = text.IndexOf(Open, from);
        }

        return shown.Append(Part(text[from..])).ToString();
    }

    /// <summary>Whether the character opens or closes a verbatim span.</summary>
    public static bool IsMark(char letter) => letter is Open or Close;

    /// <summary>The text without its marks, for one that is drawn as it stands throughout.</summary>
    public static string Unmarked(string text) =>
        text.AsSpan().IndexOfAny(Open, Close) < 0 ? text : text.Replace(Open.ToString(), "").Replace(Close.ToString(), "");

    // A closing mark without its opening one, as in the tail of a cut text, is dropped too.
    private static string Part(string text) => text.Length == 0 ? text : Convert(Unmarked(text));
}
