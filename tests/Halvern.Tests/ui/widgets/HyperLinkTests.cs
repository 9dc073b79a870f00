/*
 * Clicks the middle of each drawn character of a text with two links and compares the answers, one
 * sign per character.
 */
using Halvern.Engine;
using SkiaSharp;

namespace Halvern.Tests;

public sealed class HyperLinkTests
{
    [Fact]
    public void ALinkAnswersOnItsOwnCharactersAlsoAfterAWrap()
    {
        using var app = new App();
        var driver = new Driver(app);
        var text = new HyperLink("<color=#112233>甲</color> 𠮷<a href=a>丙<color=#112233>丁</color> 戊己</a>庚\n<a href=b>辛</a>壬");
        app.Root.Add(text.Wide(130).Aligned(Align.Start, Align.Start));
        var answers = "";
        // A link's name replaces the dash just added for the glyph, so the dash must be written
        // before the click.
        text.OnLinkClick += name => answers = answers[..^1] + name;

        foreach (SKRect glyph in driver.Nodes.OfType<Label>().Single().GlyphBoxes)
        {
            answers += "-";
            driver.ClickAt(driver.ToPixel(text, new SKPoint(glyph.MidX, glyph.MidY)));
        }

        // Nine glyphs give nine signs, as spaces have no box. 𠮷 takes two chars in the string,
        // which would shift the links if chars were counted as glyphs.
        Assert.Equal("--aaaa-b-", answers);
        Assert.Equal(2, text.infos[0].rects.Count);
    }
}
