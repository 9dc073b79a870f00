using static System.FormattableString;

namespace Halvern.Playtest;

/// <summary>A game day on the real stage: the model's step, the triggers and the save to disk.</summary>
internal static class DayBench
{
    private const int Years = 3;
    private const int GameYears = 50;

    /// <summary>The schools take turns this often: the machine's speed drifts for seconds at a time with the load of others.</summary>
    private const int DaysATurn = 73;

    /// <summary>One frame at 30 frames a second: a longer day makes the picture stutter at the fastest speed.</summary>
    private const double Frame = 33;

    public static void Measure(BenchSchool school, Scorecard card)
    {
        using var century = new BenchSchool(year: 100);

        // Each once unmeasured, so that neither runs on code that only the other has warmed.
        Play(school.Open, 365);
        Play(century.Open, 365);
        List<Day> days = [];
        List<Day> later = [];
        for (int turn = 0; turn < Years * 365 / DaysATurn; turn++)
        {
            days.AddRange(Play(school.Resume, DaysATurn));
            later.AddRange(Play(century.Resume, DaysATurn));
        }

        List<double> term = [.. Term(days)];
        card.Add("A day with its save, median", term.Median(), 2, "ms", $"{term.Count} days of term");
        card.Add("A day with its save, 99th percentile", term.Percentile(99), 8, "ms");
        card.Add("A day in year 100, against year 40", Term(later).Median() / term.Median(), 1.5, "times");
        Longest("year 40", days);
        Longest("year 100", later);

        void Longest(string age, List<Day> all)
        {
            Day worst = all.MaxBy(day => day.Time);
            double september = all.Where(day => day.Date % 10000 == 901).Max(day => day.Time);
            card.Add($"The longest day, {age}", worst.Time, Frame, "ms", Invariant($"on {worst.Date}; 1 September {september:0.0}"));
        }
    }

    /// <summary>The resident memory of this process after fifty game years, played on from year 40 in one go.</summary>
    public static void MeasureYears(BenchSchool school, Scorecard card)
    {
        List<Day> days = Play(school.Open, GameYears * 365);
        GC.Collect();
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        card.Add($"Memory after {GameYears} game years in one sitting", self.WorkingSet64 / 1048576.0, 200, "MiB");
        card.Add($"The longest day in {GameYears} years", days.Max(day => day.Time), Frame, "ms");
    }

    /// <summary>Holidays cost far less, and would flatter the median.</summary>
    private static IEnumerable<double> Term(List<Day> days) => days.Where(day => day.Term).Select(day => day.Time);

    private static List<Day> Play(Func<GameDriver> open, int count)
    {
        using GameDriver game = open();
        var days = new List<Day>();
        for (int day = 0; day < count; day++)
        {
            double time = Timing.Milliseconds(game.Stage.TimeMgr.Work);
            days.Add(new Day(game.Stage.TimeMgr.CurrentTime, time, game.School.Attr.Teach != 0));

            // In play at least a fifth of a second lies between two days.
            Services.Prefs.Upkeep.Wait();

            // Nobody answers the events; the grower keeps the school's year turning in their place.
            game.Stage.EventMgr.Reset();
            SchoolGrower.RunAcademicYear(game.School);
        }

        return days;
    }

    private readonly record struct Day(int Date, double Time, bool Term);
}
