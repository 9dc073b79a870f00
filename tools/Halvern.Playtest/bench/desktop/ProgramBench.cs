using static System.FormattableString;

namespace Halvern.Playtest;

/// <summary>The figures that only the real program in a real window can give.</summary>
internal static class ProgramBench
{
    private const int Launches = 5;
    private const int Returns = 50;

    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(8);

    public static void MeasureLaunch(BenchSchool school, Scorecard card)
    {
        using var program = new RealProgram(school);
        List<double> launches = [];
        List<double> continues = [];
        for (int run = 0; run < Launches; run++)
        {
            launches.Add(Timing.Milliseconds(program.Launch));
            Thread.Sleep(Glance);
            continues.Add(Timing.Milliseconds(() => program.Go(program.Title, program.Campus)));
            program.Quit();
        }

        card.Add("Launch to the start view", launches.Median(), 800, "ms", Spread(launches));
        card.Add("Continue, to the campus", continues.Median(), 300, "ms", Spread(continues));
    }

    /// <summary>
    /// The title with its petals, in a window of 1920×1080 and of 3840×2160. At 1920×1080 it read 1.25–1.88% after the
    /// window came to draw into SDL's own surface and wait: the budget allows that simple form.
    /// </summary>
    public static void MeasureTitle(BenchSchool school, Scorecard card)
    {
        foreach ((int scale, double budget) in new[] { (1, 2.5), (2, 5.0) })
        {
            using var program = new RealProgram(school, scale);
            program.Launch();
            card.Add($"CPU on the title, {1920 * scale}x{1080 * scale}", CpuShare(program, program.Title), budget, "%");
        }
    }

    public static void MeasureCpu(BenchSchool school, Scorecard card)
    {
        Measure(school, "");
        using var poor = new BenchSchool(year: 40, poor: true);
        Measure(poor, ", the warning pulsing");

        void Measure(BenchSchool sample, string note)
        {
            using var program = new RealProgram(sample);
            program.Launch();
            program.Go(program.Title, program.Campus);
            double running = CpuShare(program, program.Campus);
            program.Go(program.Campus, program.Settings);
            card.Add("CPU with a window open and no input" + note, CpuShare(program, program.Settings), 1, "%");
            card.Add("CPU with the clock at x1" + note, running, 5, "%");
        }
    }

    public static void MeasureMemory(BenchSchool school, Scorecard card)
    {
        using var program = new RealProgram(school);
        program.Launch();
        List<double> sizes = [];
        for (int visit = 0; visit < Returns; visit++)
        {
            program.Go(program.Title, program.Campus);
            program.Go(program.Campus, program.Settings);
            sizes.Add(program.MemoryMiB);
            program.Go(program.Settings, program.Title);
        }

        // The heap swells and shrinks between collections, so the peaks are compared.
        double growth = sizes[(Returns / 2)..].Max() - sizes[..(Returns / 2)].Max();
        card.Add("Memory in a game", sizes[0], 200, "MiB");
        card.Add($"Memory, most in {Returns} returns to the title", sizes.Max(), 200, "MiB");
        card.Add($"Memory, growth over the last {Returns / 2} returns", growth, 5, "MiB");
    }

    /// <summary>
    /// The program as a player has it after a game year at the fast speed, with the system window open, in a window of
    /// 1920×1080 and of 3840×2160. The two run at once, on screens of their own, as the CPU they take is not measured.
    /// </summary>
    public static void MeasureYear(BenchSchool school, Scorecard card)
    {
        (int Scale, double Budget)[] sizes = [(1, 200), (2, 320)];

        // Each needs a store of its own, as a second program on one store is turned away.
        using var other = new BenchSchool(year: 40);
        List<RealProgram> programs = [new(school, sizes[0].Scale, play: true), new(other, sizes[1].Scale, play: true)];
        try
        {
            double[] peaks = Task.WhenAll(programs.Select(program => Task.Run(() =>
            {
                program.Launch();
                program.Go(program.Title, program.Campus);
                program.WaitForYear();
                return Peak(program);
            }))).GetAwaiter().GetResult();
            for (int i = 0; i < sizes.Length; i++)
            {
                card.Add($"Memory after a year, {1920 * sizes[i].Scale}x{1080 * sizes[i].Scale}", peaks[i], sizes[i].Budget, "MiB");
            }
        }
        finally
        {
            programs.ForEach(program => program.Dispose());
        }
    }

    /// <summary>The most of the working set over some seconds on one view, once it has settled.</summary>
    private static double Peak(RealProgram program)
    {
        Thread.Sleep(Settling);
        double most = 0;
        for (int look = 0; look < 10; look++)
        {
            most = Math.Max(most, program.MemoryMiB);
            Thread.Sleep(Glance);
        }

        return most;
    }

    /// <summary>Percent of one core, over all the program's threads, while it stays on a view.</summary>
    private static double CpuShare(RealProgram program, View view)
    {
        Thread.Sleep(Settling);
        TimeSpan before = program.CpuTime;
        Thread.Sleep(Watch);
        return program.Screen.Shows(view)
            ? 100 * (program.CpuTime - before) / Watch
            : throw new InvalidOperationException($"The program left {view.Name} while it was watched.");
    }

    private static string Spread(List<double> times) => Invariant($"median of {times.Count}, {times.Min():0} to {times.Max():0}");
}
