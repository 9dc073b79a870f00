/*
 * Checks which parts of a text go through TextScript.Convert before they are drawn, and how often.
 * Converting puts a one-character converter in place of the game's for the length of a test.
 * Labels and fields are then compared both by the text they show and by the text the driver finds
 * drawn, where verbatim spans keep their marks.
 */
using Halvern.Engine;

namespace Halvern.Tests;

public sealed class TextScriptTests : EngineFixture
{
    /// <summary>
    /// These marks enclose a verbatim span. An opening mark left open is closed at the end of the
    /// drawn text, and a closing mark without an opening one is dropped.
    /// </summary>
    private const string Open = "\u2068";
    private const string Close = "\u2069";

    [Theory]
    [InlineData("大学", false, "大學", "大學")]
    [InlineData("\u2068青学\u2069大学", false, "青学大學", "\u2068青学\u2069大學")]
    [InlineData("<color=#FF0000>学</color>\u2068学\u2069学", false, "學学學", "學\u2068学\u2069學")]
    [InlineData("大\u2068青学", false, "大青学", "大\u2068青学\u2069")]
    [InlineData("学\u2069大学", false, "學大學", "學大學")]
    [InlineData("大学", true, "大学", "\u2068大学\u2069")]
    [InlineData("學\u2068学\u2069", true, "學学", "學\u2068学\u2069")]
    public void ALabelDrawsItsTextConvertedExceptWhereItIsVerbatim(string text, bool verbatim, string shown, string listed)
    {
        Converting(() =>
        {
            Label label = Show(new Label(text) { Verbatim = verbatim });

            Assert.Equal((shown, listed), (label.ShownText, Driver.DrawnTexts().Single()));
        });
    }

    [Fact]
    public void AVerbatimSpanCannotBeOpenedOrClosedByTheTextItMarks() =>
        Assert.Equal(Open + "ab" + Close, TextScript.Verbatim(Close + "a" + Open + "b"));

    [Fact]
    public void ATextIsConvertedOnceForEachTimeItIsSetNotForEachFrame()
    {
        int calls = 0;
        Converting(
            () =>
            {
                Label label = Show(new Label("学") { Width = 100 });
                Driver.Advance(0.5);
                // Neither a new width nor setting an equal text converts again, so the count stays
                // at 1 until the text really differs.
                label.Width = 120;
                label.Text = "学";
                Driver.Advance(0.5);
                Assert.Equal(("學", 1), (label.ShownText, calls));

                label.Text = "大学";
                Driver.Advance(0.5);
                Assert.Equal(("大學", 2), (label.ShownText, calls));
            },
            () => calls++);
    }

    [Fact]
    public void AFieldShowsWhatIsTypedAsItStandsAndItsHintConverted()
    {
        Converting(() =>
        {
            TextInput field = Show(new TextInput { Width = 300, Placeholder = "学名" });
            Assert.Equal(["學名"], Driver.DrawnTexts());

            Driver.Type(field, "学名");

            Assert.Equal([Open + "学名" + Close], Driver.DrawnTexts());
        });
    }

    private static void Converting(Action test, Action? counted = null)
    {
        // The converter is static and shared with other tests, so it is put back even when an
        // assertion throws.
        Func<string, string> game = TextScript.Convert;
        TextScript.Convert = text =>
        {
            counted?.Invoke();
            return text.Replace('学', '學');
        };
        try
        {
            test();
        }
        finally
        {
            TextScript.Convert = game;
        }
    }
}
