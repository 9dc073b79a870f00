/*
 * Checks how Markup.Parse settles nested colour tags, by turning each parsed letter's colour into
 * one sign and comparing the string of signs.
 */
using Halvern.Engine;

namespace Halvern.Tests;

public sealed class MarkupTests
{
    /// <summary>Each letter takes the innermost colour open; a closing tag with none open is passed over.</summary>
    [Theory]
    [InlineData("a<color=#FF0000>b<color=#00FF00>c</color>d</color>e", "-RGR-")]
    [InlineData("</color>a<color=#0000FF>b</color></color>c", "-B-")]
    [InlineData(
        "<color=#FF0000>a<color=#00FF00>b<color=#0000FF>c<color=#FF0000>d<color=#00FF00>e</color>f</color>g</color>h</color>i",
        "RGBRGRBGR")]
    public void LettersTakeTheInnermostColour(string text, string colours)
    {
        // The keys carry the opaque alpha that the tags leave out. A letter without a colour
        // becomes '-', and a colour not listed here throws.
        Dictionary<uint, char> names = new() { [0xFFFF0000] = 'R', [0xFF00FF00] = 'G', [0xFF0000FF] = 'B' };
        Assert.Equal(
            colours,
            string.Concat(Markup.Parse(text).Select(letter => letter.Color is { } color ? names[(uint)color] : '-')));
    }
}
