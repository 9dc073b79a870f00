using System.Xml.Linq;

namespace Halvern.Engine;

/// <summary>The outlines of the interface icons. Their SVGs are bare strokes, read here without the slow general parser.</summary>
internal static class IconShapes
{
    public const float BoxSize = 24;

    private static readonly Dictionary<string, SKPath[]> Loaded = [];

    public static SKPath[] Named(string name) => Loaded.TryGetValue(name, out SKPath[]? known) ? known : Loaded[name] = Load(name);

    private static SKPath[] Load(string name)
    {
        if (Services.Resources.LoadBytes($"art/icons/{name}.svg") is not { } bytes)
        {
            Log.Error($"The icon \"{name}\" is missing.");
            return [];
        }

        return [.. XElement.Load(new MemoryStream(bytes)).Elements().Select(Outline)];
    }

    private static SKPath Outline(XElement shape)
    {
        float Number(string name) => (float?)shape.Attribute(name) ?? 0;
        string Text(string name) => (string?)shape.Attribute(name) ?? "";

        using var path = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "circle" or "ellipse":
                (float rx, float ry) = (Number("r") + Number("rx"), Number("r") + Number("ry"));
                path.AddOval(SKRect.Create(Number("cx") - rx, Number("cy") - ry, rx * 2, ry * 2));
                return path.Detach();
            case "rect":
                float radius = Math.Max(Number("rx"), Number("ry"));
                path.AddRoundRect(SKRect.Create(Number("x"), Number("y"), Number("width"), Number("height")), radius, radius);
                return path.Detach();
            case "line":
                return SKPath.ParseSvgPathData($"M{Text("x1")} {Text("y1")}L{Text("x2")} {Text("y2")}");
            case "polyline":
                return SKPath.ParseSvgPathData($"M{Text("points")}");
            case "polygon":
                return SKPath.ParseSvgPathData($"M{Text("points")}Z");
            default:
                return SKPath.ParseSvgPathData(Text("d"));
        }
    }
}
