using System.Xml.Linq;

namespace Halvern.Engine;

/// <summary>How a shape is filled and stroked: what an SVG element sets, and hands down to those inside it.</summary>
internal readonly record struct SvgStyle(
    string Fill,
    float FillOpacity,
    string Stroke,
    float StrokeOpacity,
    float Width,
    SKStrokeCap Cap,
    SKStrokeJoin Join,
    float[]? Dashes)
{
    public const string None = "none";

    public static SvgStyle Initial => new("#000", 1, None, 1, 1, SKStrokeCap.Butt, SKStrokeJoin.Miter, null);

    public SvgStyle Within(XElement element)
    {
        SvgStyle style = this;
        foreach (XAttribute attribute in element.Attributes())
        {
            style = attribute.Name.LocalName switch
            {
                "fill" => style with { Fill = attribute.Value },
                "fill-opacity" => style with { FillOpacity = (float)attribute },
                "stroke" => style with { Stroke = attribute.Value },
                "stroke-opacity" => style with { StrokeOpacity = (float)attribute },
                "stroke-width" => style with { Width = (float)attribute },
                "stroke-linecap" => style with { Cap = Enum.Parse<SKStrokeCap>(attribute.Value, ignoreCase: true) },
                "stroke-linejoin" => style with { Join = Enum.Parse<SKStrokeJoin>(attribute.Value, ignoreCase: true) },

                // Said twice, a pattern of an odd number of lengths has the even number that Skia needs.
                "stroke-dasharray" => style with { Dashes = SvgShapes.Numbers($"{attribute.Value} {attribute.Value}") },
                "style" or "fill-rule" or "clip-path" or "mask" or "filter" =>
                    throw new InvalidDataException($"The attribute {attribute.Name} cannot be drawn."),
                _ => style,
            };
        }

        return style;
    }
}
