using SkiaSharp;

namespace Halvern.Playtest;

/// <summary>A view as drawn without a window, to know it again on a real screen, and the button that leads on.</summary>
internal sealed class View
{
    private const int Spacing = 60;
    private const int Tolerance = 24;

    private readonly List<(int X, int Y, SKColor Color)> samples = [];

    public View(string name, GameDriver game, string button)
    {
        Name = name;
        SKRect bounds = game.Get<Widget>(button).CanvasBounds;
        Button = new SKPoint(bounds.MidX, bounds.MidY);
        using SKImage image = game.App.Snapshot();
        using SKPixmap picture = image.PeekPixels();
        for (int y = Spacing / 2; y < picture.Height; y += Spacing)
        {
            for (int x = Spacing / 2; x < picture.Width; x += Spacing)
            {
                samples.Add((x, y, picture.GetPixelColor(x, y)));
            }
        }
    }

    public string Name { get; }

    public SKPoint Button { get; }

    /// <summary>
    /// A few points may differ: the date, a toast, a petal, whatever the pointer lights. Pictures drawn for a larger
    /// window differ a little in colour.
    /// </summary>
    public bool Matches(Func<int, int, SKColor> colorAt) =>
        samples.Count(sample => !Near(colorAt(sample.X, sample.Y), sample.Color)) < samples.Count / 5;

    private static bool Near(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue) <= Tolerance;
}
