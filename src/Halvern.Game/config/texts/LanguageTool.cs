namespace Halvern;

/// <summary>Translates a source text into the chosen script. Placeholders are filled afterwards, by the caller.</summary>
public static class LanguageTool
{
    /// <summary>The preference that holds the chosen kind.</summary>
    public const string save = "Language";

    public static LanguageKind kind { get; set; } = LanguageKind.SChinese;

    public static void Init() => kind = (LanguageKind)Services.Prefs.GetInt(save, (int)kind);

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
}
