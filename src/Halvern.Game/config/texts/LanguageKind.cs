namespace Halvern;

/// <summary>The script that texts are shown in: Simplified or Traditional Chinese.</summary>
public enum LanguageKind
{
    SChinese = 1,
    TChinese = 2,
}
