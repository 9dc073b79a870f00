namespace Halvern.Playtest;

/// <summary>Every fixed text that the code draws has its Traditional form, as every text of the tables has.</summary>
internal sealed class FixedTextRules(ContentSet content, IReadOnlyList<KeyUse> uses) : Rules(content)
{
    public static bool IsText(KeyUse use) => use.Table == "lang_info";

    public override void Check()
    {
        foreach (KeyUse use in uses.Where(IsText).Where(use => !Conf.LangInfos.ContainsKey(use.Key)))
        {
            string text = use.Key.ReplaceLineEndings("\\n");
            Require(false, "lang_info", "key", $"lacks the text \"{text}\" ({use.Place}): run tools/content/renew_traditional.py");
        }
    }
}
