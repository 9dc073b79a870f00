/*
 * Times frames at two picture sizes on one opened game: first full redraws of each listed window
 * and its clickable tabs, then a drag of the map. Each figure is a median, so one slow frame does
 * not decide it. The game is shared, so each step closes its windows or lifts the pointer before
 * the next begins.
 */
using SkiaSharp;

namespace Halvern.Playtest;

/// <summary>Frames in which every pixel is drawn: of the heaviest window, and of dragging the map.</summary>
internal static class FrameBench
{
    private const int Frames = 15;

    public static void Measure(BenchSchool school, Scorecard card)
    {
        using GameDriver game = school.Open();
        foreach ((int width, int height, int budget) in new[] { (1920, 1080, 6), (3840, 2160, 16) })
        {
            using var screen = new Screen(game.App, width, height);
            (double time, string name) = WindowList.Of(game)
                .Select(window => (Heaviest(game, screen, window.Open), window.Name))
                .Max();
            // Tuples compare by time first, so the name belongs to the slowest window.
            card.Add($"Full frame of a window, {width}x{height}", time, budget, "ms", $"heaviest: {name}");
            card.Add($"Frame of dragging the map, {width}x{height}", Drag(game, screen), budget, "ms");
        }
    }

    /// <summary>The median frame of the window's heaviest tab.</summary>
    private static double Heaviest(GameDriver game, Screen screen, Action open)
    {
        open();
        game.Settle();
        double heaviest = Median(_ => screen.FullFrame());
        // The list is taken before the first click, so clicks cannot disturb the walk over the
        // nodes.
        foreach (Widget tab in game.Nodes.OfType<TabBar>().SelectMany(bar => bar.Descendants()).OfType<Widget>().ToList())
        {
            if (game.CanClick(tab))
            {
                game.Click(tab);
                heaviest = Math.Max(heaviest, Median(_ => screen.FullFrame()));
            }
        }

        WindowList.CloseAll();
        game.Advance(10);
        return heaviest;
    }

    private static double Drag(GameDriver game, Screen screen)
    {
        // Held by a building, which lights up under the pointer.
        Node library = game.Get<Node>("PlaceLibrary");
        SKPoint grip = game.ToPixel(library, new SKPoint(library.Size.Width / 2, library.Size.Height / 2));
        game.App.Input.PointerDown(grip);
        double time = Median(frame =>
        {
            // Frame 0 lies 40 to the right of the grip, frame 14 at 86.2 and 29.4 down: the
            // position changes with each frame.
            game.App.Input.PointerMove(grip + new SKPoint(40 + (3.3f * frame), 2.1f * frame));
            screen.Frame();
        });
        game.App.Input.PointerUp(grip);
        game.App.Input.PointerLeave();
        return time;
    }

    private static double Median(Action<int> frame) =>
        Enumerable.Range(0, Frames).Select(number => Timing.Milliseconds(() => frame(number))).Median();
}
