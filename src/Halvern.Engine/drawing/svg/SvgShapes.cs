/*
 * Turns SVG elements and transform attributes into Skia paths and matrices. Outline chooses by the
 * element's local name: lines and point lists are rewritten as path data for Parse, while circles,
 * ellipses and boxes are built from numeric attributes. Transform folds its steps into one matrix,
 * using Numbers to read their arguments. An unknown element or transform step throws
 * InvalidDataException.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Halvern.Engine;

/// <summary>Reads the attributes and the outline of an SVG element.</summary>
internal static class SvgShapes
{
    private static readonly char[] Separators = [' ', ','];

    public static float[] Numbers(string list) => Array.ConvertAll(
        list.Split(Separators, StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));

    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    /// <summary>
    /// Only a missing attribute gives the fallback; one that is present but not a number makes the
    /// cast throw.
    /// </summary>
    public static float Number(this XElement element, string name, float fallback = 0) =>
        (float?)element.Attribute(name) ?? fallback;

    public static SKPath Outline(XElement shape)
    {
        float Number(string name) => shape.Number(name);

        // Pairs that follow the first after an M are read as line ends, so the points "0,0 4,0
        // 4,4" need no L between them.
        return shape.Name.LocalName switch
        {
            "path" => Parse(shape.Text("d")),
            "line" => Parse($"M{shape.Text("x1")} {shape.Text("y1")}L{shape.Text("x2")} {shape.Text("y2")}"),
            "polyline" => Parse($"M{shape.Text("points")}"),
            "polygon" => Parse($"M{shape.Text("points")}Z"),
            "circle" => Oval(Number("cx"), Number("cy"), Number("r"), Number("r")),
            "ellipse" => Oval(Number("cx"), Number("cy"), Number("rx"), Number("ry")),
            "rect" => Box(
                SKRect.Create(Number("x"), Number("y"), Number("width"), Number("height")), Math.Max(Number("rx"), Number("ry"))),
            var other => throw new InvalidDataException($"<{other}> cannot be drawn."),
        };
    }

    /// <summary>The matrix of a transform attribute, such as "translate(4 2) scale(3)".</summary>
    public static SKMatrix Transform(string steps)
    {
        SKMatrix matrix = SKMatrix.Identity;
        foreach (string step in steps.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] call = step.Split('(');
            // PreConcat lets a later step act on a point before the earlier ones, as SVG asks:
            // "translate(4 2) scale(3)" takes (1, 1) to (3, 3), then to (7, 5). The patterns also
            // fix the count of numbers, so a rotate with three of them throws.
            matrix = matrix.PreConcat((call[0], Numbers(call[^1])) switch
            {
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                _ => throw new InvalidDataException($"The transform {step}) cannot be drawn."),
            });
        }

        return matrix;
    }

    private static SKPath Parse(string? data) =>
        SKPath.ParseSvgPathData(data ?? "") ?? throw new InvalidDataException($"\"{data}\" is no path.");

    private static SKPath Oval(float x, float y, float rx, float ry)
    {
        using var path = new SKPathBuilder();
        path.AddOval(SKRect.Create(x - rx, y - ry, rx * 2, ry * 2));
        return path.Detach();
    }

    private static SKPath Box(SKRect rect, float radius)
    {
        using var path = new SKPathBuilder();
        // Each axis caps the radius at half its side: 3 on a 10 by 4 box becomes 3 across and 2
        // down.
        path.AddRoundRect(rect, Math.Min(radius, rect.Width / 2), Math.Min(radius, rect.Height / 2));
        return path.Detach();
    }
}
