namespace Halvern.Playtest;

/// <summary>A game day on the real stage: the model's step, the triggers and the save to disk.</summary>
internal static class DayBench
{
    private const int Years = 3;

    public static void Measure(BenchSchool school, Scorecard card)
    {
        using var century = new BenchSchool(year: 100);

        // Once unmeasured, so that neither school runs on code that the other has warmed.
        TermDays(school);
        List<double> days = TermDays(school);
        double later = TermDays(century).Median();
        card.Add("A day with its save, median", days.Median(), 2, "ms", $"{days.Count} days of term");
        card.Add("A day with its save, 99th percentile", days.Percentile(99), 8, "ms", $"worst {days.Max():0} ms");
        card.Add("A day in year 100, against year 40", later / days.Median(), 1.5, "times");
    }

    /// <summary>Holidays cost far less, and would flatter the figures.</summary>
    private static List<double> TermDays(BenchSchool school)
    {
        using GameDriver game = school.Open();
        var times = new List<double>();
        for (int day = 0; day < Years * 365; day++)
        {
            double time = Timing.Milliseconds(game.Stage.TimeMgr.Work);
            if (game.School.Attr.Teach != 0)
            {
                times.Add(time);
            }

            // In play at least a fifth of a second lies between two days.
            Services.Prefs.Upkeep.Wait();

            // Nobody answers the events; the grower keeps the school's year turning in their place.
            game.Stage.EventMgr.Reset();
            SchoolGrower.RunAcademicYear(game.School);
        }

        return times;
    }
}
