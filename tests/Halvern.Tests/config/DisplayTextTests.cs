/*
 * Checks the texts a player sees: the language column chosen from the stored preference, the
 * conversion of composed sentences to Traditional Chinese, and the shortening of large amounts.
 * The first two load small lang_info tables and then read through LanguageTool. Language and
 * services are static, so Dispose resets both after each case.
 */
using Halvern.Engine;

namespace Halvern.Tests;

public sealed class DisplayTextTests : IDisposable
{
    public void Dispose()
    {
        Services.Reset();
        LanguageTool.kind = LanguageKind.SChinese;
    }

    /// <summary>
    /// With nothing stored, Simplified is used. Kind 3 shows the source text itself, and a row
    /// whose column is missing gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(null, "简", "空")]
    [InlineData(2, "繁", "")]
    [InlineData(3, "源", "缺")]
    public void TheStoredLanguagePicksTheColumn(int? stored, string shown, string halfFilled)
    {
        TestTables.Load(
            ("show_info", "[{'key':'Title','value':'源'}]"),
            ("lang_info", "[{'key':'源','schinese':'简','tchinese':'繁'}, {'key':'缺','schinese':'空'}]"));
        Services.Prefs = PreferenceStore.InMemory();
        if (stored is int kind)
        {
            Services.Prefs.SetInt("Language", kind);
        }

        // Init reads the preference, so the store must be filled before this call.
        LanguageTool.Init();

        Assert.Equal((shown, halfFilled), (DescribeTool.GetShowDesc("Title"), LanguageTool.Get("缺")));
        // A text without a row comes back unchanged, but an unknown show_info key gives an empty
        // text.
        Assert.Equal(("无此行", ""), (LanguageTool.Get("无此行"), DescribeTool.GetShowDesc("NoSuchKey")));
    }

    /// <summary>
    /// The second case matches the row with {0} and {1}, and each filled-in part is looked up in
    /// turn. 后院 has no row, yet must take 後 as in 三天后 and not 后 as in 皇后. 干净 must become 乾淨 by its
    /// whole sentence, even with color tags around one line, though 干部能干 pairs the same character
    /// with 幹.
    /// </summary>
    [Theory]
    [InlineData(2, "理学院", "理學院")]
    [InlineData(2, "皇后升为理学院。明年再来", "皇后升為理學院。明年再來")]
    [InlineData(2, "三天后，明年再来", "三天後，明年再來")]
    [InlineData(2, "后院", "後院")]
    [InlineData(2, "理学院 3万", "理學院 3萬")]
    [InlineData(2, "No. 1", "No. 1")]
    [InlineData(2, "账倒是干净了。\n<color=#94660F>（资金+1）</color>", "賬倒是乾淨了。\n<color=#94660F>（資金+1）</color>")]
    [InlineData(2, "<color=#94660F>账倒是干净了。</color>\n（资金+1）", "<color=#94660F>賬倒是乾淨了。</color>\n（資金+1）")]
    [InlineData(1, "皇后升为理学院。明年再来", "皇后升为理学院。明年再来")]
    [InlineData(1, "理学院", "理学院")]
    public void AComposedTextIsShownPieceByPieceInTraditional(int kind, string text, string shown)
    {
        TestTables.Load(("lang_info", """
            [{'key':'三天后','schinese':'三天后','tchinese':'三天後'},
             {'key':'皇后','schinese':'皇后','tchinese':'皇后'},
             {'key':'{0}升为{1}。明年再来','schinese':'{0}升为{1}。明年再来','tchinese':'{0}升為{1}。明年再來'},
             {'key':'理学院','schinese':'理学院','tchinese':'理學院'},
             {'key':'后来','schinese':'后来','tchinese':'後來'},
             {'key':'万','schinese':'万','tchinese':'萬'},
             {'key':'干部能干','schinese':'干部能干','tchinese':'幹部能幹'},
             {'key':'账倒是干净了。\n（资金+1）','schinese':'账倒是干净了。\n（资金+1）','tchinese':'賬倒是乾淨了。\n（資金+1）'}]
            """));
        LanguageTool.kind = (LanguageKind)kind;

        Assert.Equal(shown, LanguageTool.Show(text));
    }

    /// <summary>
    /// Digits past the second decimal are cut, never rounded: 10,099 is 1.0099万 and shows as 1万.
    /// The smallest long is included because its absolute value does not fit in a long.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10_099, "1万")]
    [InlineData(10_500, "1.05万")]
    [InlineData(12_000, "1.2万")]
    [InlineData(100_000, "10万")]
    [InlineData(99_999_999, "9999.99万")]
    [InlineData(100_999_999, "1亿")]
    [InlineData(123_456_789, "1.23亿")]
    [InlineData(-12_345, "-1.23万")]
    [InlineData(long.MinValue, "-92233720368.54亿")]
    public void AmountsAreTruncatedToTheirUnit(long value, string text) => Assert.Equal(text, DescribeTool.ValueAddUnit(value));
}
