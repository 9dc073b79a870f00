/*
 * Feeds small SVG documents to the reader and checks one pixel of the result, an exception, or the
 * bounds of the picture. The inline cases go through Read, which wraps the shapes and the shared
 * Defs in a 20 by 20 root element. The shipped art is read straight from the output folder.
 */
using System.Text;
using Halvern.Engine;
using SkiaSharp;

namespace Halvern.Tests;

public sealed class SvgReaderTests
{
    /// <summary>
    /// Both stops sit at 0.5, which makes a hard edge from red to blue instead of a blend.
    /// </summary>
    private const string Defs = """
        <defs>
        <linearGradient id="fade"><stop offset="0.5" stop-color="#f00"/><stop offset="0.5" stop-color="#00f"/></linearGradient>
        <g id="dot"><circle r="2"/></g>
        </defs>
        """;

    /// <summary>
    /// Transforms apply from the right: the circle grows to radius 4, moves to (5, 0), turns to (0,
    /// 5) and lands at (10, 5), so it covers (12, 5). The dash case hits the gap from 5 to 10. In
    /// the last case alpha 0x88 halves to 0x44.
    /// </summary>
    [Theory]
    [InlineData(
        """<g fill="#0f0"><use xlink:href="#dot" transform="translate(10 0) rotate(90) translate(5 0) scale(2)"/></g>""",
        12, 5, 0xFF00FF00)]
    [InlineData("""<rect x="12" width="8" height="8" fill="url(#fade)"/>""", 13, 4, 0xFFFF0000)]
    [InlineData("""<rect width="8" height="8" fill="#f00" stroke="#00f" stroke-width="4" opacity="0.5"/>""", 9, 4, 0x800000FF)]
    [InlineData("""<path d="M0 4H20" stroke="#000" stroke-width="4" stroke-dasharray="5"/>""", 7, 4, 0u)]
    [InlineData("""<rect width="8" height="8" fill="#ff000080"/>""", 4, 4, 0x80FF0000)]
    [InlineData("""<rect width="8" height="8" fill="#f008" fill-opacity="0.5"/>""", 4, 4, 0x44FF0000)]
    public void ShapesArePaintedWhereAndHowTheyAsk(string shapes, int x, int y, uint color)
    {
        using SKPicture picture = Read(shapes);
        using var bitmap = new SKBitmap(20, 20);
        using var canvas = new SKCanvas(bitmap);
        // Clears to transparent, so an unpainted pixel reads as 0, which the dash case expects.
        canvas.Clear();
        canvas.DrawPicture(picture);

        Assert.Equal(new SKColor(color), bitmap.GetPixel(x, y));
    }

    [Theory]
    [InlineData("<text>A</text>")]
    [InlineData("""<rect width="8" height="8" style="fill:#f00"/>""")]
    [InlineData("""<rect width="8" height="8" transform="skewX(3)"/>""")]
    public void WhatCannotBeDrawnIsRefused(string shapes) => Assert.Throws<InvalidDataException>(() => Read(shapes));

    [Fact]
    public void EveryShippedPictureCanBeRead()
    {
        string folder = Path.Combine(AppContext.BaseDirectory, "content", "art");
        string[] files = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories);

        // Pictures directly in a folder whose path ends in "icons" are left out.
        Assert.All(
            files.Where(file => !Path.GetDirectoryName(file)!.EndsWith("icons", StringComparison.Ordinal)),
            file => Assert.False(SvgReader.Read(File.ReadAllBytes(file)).CullRect.IsEmpty));
    }

    private static SKPicture Read(string shapes) => SvgReader.Read(Encoding.UTF8.GetBytes(
        $"""<svg xmlns:xlink="http://www.w3.org/1999/xlink" width="20" height="20">{Defs}{shapes}</svg>"""));
}
