/*
 * Times each window from WindowList on one shared Screen and gives the slowest of each pass to the
 * scorecard. The first-opening pass must run first, since it leaves every window opened once.
 */
namespace Halvern.Playtest;

/// <summary>From asking for a window to its first frame, for the slowest of them.</summary>
internal static class WindowBench
{
    private const int Reopenings = 7;

    public static void Measure(BenchSchool school, Scorecard card)
    {
        using GameDriver game = school.Open();
        using var screen = new Screen(game.App);
        var windows = WindowList.Of(game);
        Report("Opening a window, the first time", 50, rounds: 1);
        Report("Opening a window again", 16, Reopenings);

        // Tuples compare by time first, so Max carries the slowest window's name along with its
        // median.
        void Report(string figure, double budget, int rounds)
        {
            (double time, string name) = windows
                .Select(window => (Enumerable.Range(0, rounds).Select(_ => Time(window.Open)).Median(), window.Name))
                .Max();
            card.Add(figure, time, budget, "ms", $"slowest of {windows.Length}: {name}");
        }

        double Time(Action open)
        {
            // The joined delegate runs the opening, then the frame that draws it.
            double time = Timing.Milliseconds(open + screen.Frame);
            WindowList.CloseAll();
            screen.Frame();
            return time;
        }
    }
}
