using System.Xml.Linq;

namespace Halvern.Engine;

/// <summary>The outlines of the interface icons. They are bare strokes, coloured where they are drawn.</summary>
internal static class IconShapes
{
    public const float BoxSize = 24;

    private static readonly Dictionary<string, SKPath[]> Loaded = [];

    public static SKPath[] Named(string name) =>
        Loaded.TryGetValue(name, out SKPath[]? known) ? known : Loaded[name] = Load(name);

    private static SKPath[] Load(string name)
    {
        if (Services.Resources.LoadBytes($"art/icons/{name}.svg") is not { } bytes)
        {
            Log.Error($"The icon \"{name}\" is missing.");
            return [];
        }

        return [.. XElement.Load(new MemoryStream(bytes)).Elements().Select(SvgShapes.Outline)];
    }
}
