/*
 * Looks options up by name in the raw words on each call.
 */
using System.Globalization;

namespace Halvern.Playtest;

/// <summary>The "--name value" options of a command.</summary>
public sealed class Arguments(string[] words)
{
    /// <summary>
    /// The first match counts; a missing name, or one with no word after it, gives the fallback.
    /// </summary>
    public string Text(string name, string fallback) => words.SkipWhile(word => word != "--" + name).ElementAtOrDefault(1) ?? fallback;

    /// <summary>
    /// Text that is not a whole number throws.
    /// </summary>
    public int Number(string name, int fallback) => Text(name, "") is { Length: > 0 } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;
}
