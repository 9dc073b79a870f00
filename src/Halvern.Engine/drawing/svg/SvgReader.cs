using System.Xml.Linq;

namespace Halvern.Engine;

/// <summary>
/// Reads the SVG that the art is written in: shapes, groups, reuse, opacity and gradients. Anything else is refused.
/// A general SVG library takes longer over one large picture than the whole launch may.
/// </summary>
internal sealed class SvgReader : IDisposable
{
    private static readonly XName Link = XName.Get("href", "http://www.w3.org/1999/xlink");

    private readonly SKCanvas canvas;
    private readonly Dictionary<string, XElement> named;
    private readonly Dictionary<XElement, SKPath> outlines = [];
    private readonly SKPaint paint = new() { IsAntialias = true };

    private SvgReader(XElement svg, SKCanvas canvas)
    {
        this.canvas = canvas;
        named = svg.Descendants().Where(element => element.Text("id") != null).ToDictionary(element => "#" + element.Text("id"));
    }

    /// <exception cref="InvalidDataException">The picture uses more of SVG than is read here.</exception>
    public static SKPicture Read(byte[] file)
    {
        XElement svg = XElement.Load(new MemoryStream(file));
        using var recorder = new SKPictureRecorder();
        using var reader = new SvgReader(svg, recorder.BeginRecording(SKRect.Create(svg.Number("width"), svg.Number("height"))));
        reader.Draw(svg, SvgStyle.Initial);
        return recorder.EndRecording();
    }

    public void Dispose()
    {
        paint.Dispose();
        foreach (SKPath outline in outlines.Values)
        {
            outline.Dispose();
        }
    }

    /// <param name="color">"#rgb" or "#rrggbb", or with an alpha after them, which Skia would read before them.</param>
    private static SKColor Tint(string color, float opacity)
    {
        int alpha = color.Length is 5 or 9 ? color.Length / 4 : 0;
        SKColor parsed = SKColor.Parse($"#{color[^alpha..]}{color[1..^alpha]}");
        return parsed.WithAlpha((byte)MathF.Round(parsed.Alpha * opacity));
    }

    /// <summary>A gradient's coordinates are shares of the box of the shape it paints.</summary>
    private static SKShader Gradient(XElement gradient, SKRect box)
    {
        SKColor[] colors =
            [.. gradient.Elements().Select(stop => Tint(stop.Text("stop-color")!, stop.Number("stop-opacity", 1)))];
        float[] offsets = [.. gradient.Elements().Select(stop => stop.Number("offset"))];
        SKMatrix onBox = SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        if (gradient.Name.LocalName == "radialGradient")
        {
            var centre = new SKPoint(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f));
            return SKShader.CreateRadialGradient(
                centre, gradient.Number("r", 0.5f), colors, offsets, SKShaderTileMode.Clamp, onBox);
        }

        var from = new SKPoint(gradient.Number("x1"), gradient.Number("y1"));
        var to = new SKPoint(gradient.Number("x2", 1), gradient.Number("y2"));
        return SKShader.CreateLinearGradient(from, to, colors, offsets, SKShaderTileMode.Clamp, onBox);
    }

    private void Draw(XElement element, SvgStyle inherited)
    {
        SvgStyle style = inherited.Within(element);
        int saved = canvas.Save();
        if (element.Text("transform") is { } steps)
        {
            canvas.Concat(SvgShapes.Transform(steps));
        }

        if (element.Number("opacity", 1) is var opacity and < 1)
        {
            // A layer without bounds would be as large as the whole picture.
            using var layer = new SKPaint { Color = Tint("#fff", opacity) };
            canvas.SaveLayer(Reach(element, style), layer);
        }

        switch (element.Name.LocalName)
        {
            case "defs":
                break;
            case "svg" or "g":
                foreach (XElement child in element.Elements())
                {
                    Draw(child, style);
                }

                break;
            case "use":
                Draw(named[(string)element.Attribute(Link)!], style);
                break;
            default:
                DrawShape(Outline(element), style);
                break;
        }

        canvas.RestoreToCount(saved);
    }

    private SKPath Outline(XElement shape) => outlines.GetValueOrDefault(shape) ?? (outlines[shape] = SvgShapes.Outline(shape));

    /// <summary>What an element may paint; a mitred corner juts out by two stroke widths at most.</summary>
    private SKRect Reach(XElement element, SvgStyle style) => element.Name.LocalName is "svg" or "g" or "use"
        ? canvas.LocalClipBounds
        : SKRect.Inflate(Outline(element).Bounds, 2 * style.Width, 2 * style.Width);

    private void DrawShape(SKPath outline, SvgStyle style)
    {
        if (style.Fill != SvgStyle.None)
        {
            paint.Style = SKPaintStyle.Fill;
            Paint(outline, style.Fill, style.FillOpacity);
        }

        if (style.Stroke != SvgStyle.None && style.Width > 0)
        {
            using SKPathEffect? dashes = style.Dashes == null ? null : SKPathEffect.CreateDash(style.Dashes, 0);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = style.Width;
            paint.StrokeCap = style.Cap;
            paint.StrokeJoin = style.Join;
            paint.PathEffect = dashes;
            Paint(outline, style.Stroke, style.StrokeOpacity);
            paint.PathEffect = null;
        }
    }

    /// <param name="ink">A colour, "#rrggbb", or a gradient, "url(#id)".</param>
    private void Paint(SKPath outline, string ink, float opacity)
    {
        using SKShader? gradient = ink[0] == '#' ? null : Gradient(named[ink["url(".Length..^1]], outline.TightBounds);
        paint.Shader = gradient;
        paint.Color = Tint(gradient == null ? ink : "#000", opacity);
        canvas.DrawPath(outline, paint);
    }
}
