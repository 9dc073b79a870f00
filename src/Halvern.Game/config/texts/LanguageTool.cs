using Halvern.Engine;

namespace Halvern;

/// <summary>
/// Translates a source text into the chosen script. Texts travel in their source form and are translated once, when a
/// label draws them (<see cref="Show"/>), so stored values and what is sent away never change with the script.
/// </summary>
public static class LanguageTool
{
    /// <summary>The preference that holds the chosen kind.</summary>
    public const string save = "Language";

    private static PhraseTable? phrases;

    public static LanguageKind kind { get; set; } = LanguageKind.SChinese;

    /// <summary>Reads the chosen language and draws every text in it from here on, those already shown too.</summary>
    public static void Init()
    {
        kind = (LanguageKind)Services.Prefs.GetInt(save, (int)kind);
        TextScript.Convert = Show;
    }

    /// <summary>A text without a row comes back unchanged; a row's empty column shows as empty.</summary>
    public static string Get(string text)
    {
        if (!ConfManager.Instance.LangInfos.TryGetValue(text, out LangInfo? info))
        {
            return text;
        }

        return kind switch
        {
            LanguageKind.SChinese => info.schinese,
            LanguageKind.TChinese => info.tchinese,
            _ => text,
        };
    }

    /// <summary>
    /// A text as it is drawn. One with a row of its own is translated whole; one put together from several, such as a
    /// format filled with names and amounts, is translated piece by piece in Traditional.
    /// </summary>
    public static string Show(string text)
    {
        OrderedDictionary<string, LangInfo> rows = ConfManager.Instance.LangInfos;
        if (kind != LanguageKind.TChinese || rows.ContainsKey(text))
        {
            return Get(text);
        }

        if (phrases is null || !phrases.IsOf(rows))
        {
            phrases = new PhraseTable(rows);
        }

        return phrases.Convert(text);
    }
}
