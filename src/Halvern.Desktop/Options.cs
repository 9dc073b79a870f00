namespace Halvern.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(LanguageKind? Language)
{
    public const string Usage = "Usage: Halvern.Desktop [--language 1|2]   1 Simplified, 2 Traditional Chinese; it is remembered";

    /// <summary>Null when the arguments are not understood.</summary>
    public static Options? Parse(string[] args) => args switch
    {
        [] => new Options(Language: null),
        ["--language", "1"] => new Options(LanguageKind.SChinese),
        ["--language", "2"] => new Options(LanguageKind.TChinese),
        _ => null,
    };
}
