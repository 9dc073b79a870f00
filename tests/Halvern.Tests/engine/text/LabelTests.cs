/*
 * Lays out labels in a headless engine and checks where lines break, which characters get glyph
 * boxes, and how far a line shrinks before LayoutAudit reports it. The line-break test rebuilds
 * the lines from the tops of the glyph boxes, so it sees what was laid out.
 */
using Halvern.Engine;

namespace Halvern.Tests;

public sealed class LabelTests : EngineFixture
{
    [Theory]
    [InlineData("一二三四五六七", "一二三四五|六七")]
    [InlineData("一二三四五，六", "一二三四|五，六")]
    [InlineData("一二三四五。）六", "一二三四|五。）六")]
    [InlineData("一二三四（五）", "一二三四|（五）")]
    [InlineData("一二三8642.5万", "一二三|8642.5万")]
    [InlineData("一\n二三", "一|二三")]
    [InlineData("一<color=#FF0000>二三四五六</color>", "一二三四五|六")]
    [InlineData("0123456789012", "012345678|9012")]
    [InlineData("一二三四五六七八九十甲乙丙。", "一二三四五六七八九十|甲乙丙。", 240)]
    [InlineData("一二三四五六七，九十甲乙丙。", "一二三四五六七，|九十甲乙丙。", 240)]
    [InlineData("一二三四五六七八九十甲乙\n丙。", "一二三四五六七八九十甲乙|丙。", 240)]
    public void LinesBreakByChineseRules(string text, string lines, float width = 100)
    {
        // At size 20 a width of 100 holds five full-width characters and 240 holds twelve.
        Label label = Show(new Label(text) { FontSize = 20, Width = width, Wrap = true });
        _ = Driver.Nodes;

        // A line feed has no glyph box, so it is taken out before characters and boxes are paired
        // by position; one left in would shift every later pair.
        var drawn = label.ShownText.Replace("\n", "").Zip(label.GlyphBoxes);
        var byLine = drawn.GroupBy(glyph => glyph.Second.Top, glyph => glyph.First);
        Assert.Equal(lines, string.Join('|', byLine.Select(line => string.Concat(line))));
    }

    [Fact]
    public void TagsAndBlanksHaveNoGlyphBoxesUnlessTheTextIsPlain()
    {
        Label label = Show(new Label("一 <a href=x><color=#00FF00>二</color></a>"));
        _ = Driver.Nodes;
        Assert.Equal(("一 二", 2), (label.ShownText, label.GlyphBoxes.Count));

        label.Plain = true;
        Assert.Equal(label.Text, label.ShownText);
    }

    [Theory]
    [InlineData("一二三四五", null)]
    [InlineData("一二三四五六", "overflows")]
    [InlineData("第{0}年", "placeholder")]
    [InlineData("\U0001F600", "U+1F600")]
    public void ALineShrinksToTheLeastSizeAndTheAuditNamesWhatIsStillWrong(string text, string? problem)
    {
        // Five characters fit 100 at size 20, but six would need less than 17, which is below the
        // least size and so is reported.
        Show(new Label(text) { FontSize = 28, Width = 100 });

        List<string> problems = LayoutAudit.Problems(App);
        Assert.Equal(problem == null ? 0 : 1, problems.Count);
        Assert.All(problems, found => Assert.Contains(problem!, found));
    }
}
