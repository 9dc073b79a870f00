/*
 * Checks tables that map ranges of a value to results, so that a value cannot fall between two
 * bands. Gapless walks the bands in order of their lower bounds and compares each with the highest
 * bound reached so far; Holds asks whether some band contains a given value. Gapless says nothing
 * about where the bands begin or end and passes when there are none, so Check pairs it with
 * NotEmpty or Holds where that matters.
 */
namespace Halvern.Playtest;

/// <summary>Band tables leave no value between two bands.</summary>
internal sealed class BandRules(ContentSet content) : Rules(content)
{
    /// <summary>
    /// A ratio that each table of OpenRatioBands must still hold, so their last band has to reach
    /// at least this far.
    /// </summary>
    private const int HighRatio = 99;
    private const int HighStudy = 9999;

    /// <summary>
    /// The stem names a pair of columns: impact stands for impact_dw and impact_up. These bands
    /// hold whole numbers, so neighbours may differ by 1.
    /// </summary>
    private static readonly (string Table, string Stem)[] WholeBands =
    [
        ("school_calc1", "impact"), ("school_calc2", "repute"), ("school_calc3", "cfeel"), ("activity_calc2", "qualt"),
        ("student_feel", "feel"), ("student_calc1", "point"), ("student_calc2", "point"), ("depart_calc3", "qualt"),
        ("electiv_calc1", "count"), ("electiv_calc2", "count"), ("library_calc1", "book"), ("library_calc2", "popular"),
        ("stadium_calc", "popular"), ("canteen_calc", "popular"), ("service_calc1", "count"),
        ("coopera_calc1", "count"), ("coopera_calc2", "count"), ("coopera_calc3", "count"),
    ];

    private static readonly string[] OpenRatioBands = ["student_grow", "teacher_grow", "dormtry_calc1", "dormtry_calc2"];

    public override void Check()
    {
        foreach ((string table, string stem) in WholeBands)
        {
            // Gapless finds no fault in an empty table, so emptiness needs its own test.
            NotEmpty(table);
            Gapless(Rows(table), stem, step: 1);
        }

        foreach (string table in OpenRatioBands)
        {
            Gapless(Rows(table), "ratio", step: 0);
            // This also catches an empty table, since no band would then hold the value.
            Holds(table, "ratio", HighRatio);
        }

        Gapless(Rows("activity_calc1"), "feel", step: 0);
        Gapless(Rows("enroll_schfee"), "ratio", step: 0);
        Holds("enroll_schfee", "ratio", Constant("MaxSignMulti"));
        Gapless(Rows("depart_reward"), "rate", step: 0);
        Holds("depart_reward", "rate", 0);

        // Each slevel has its own run of bands. Checked together, the bands of one level could
        // cover a gap in another.
        foreach (IGrouping<int, ContentRow> level in Rows("depart_calc2").GroupBy(row => row.Int("slevel")))
        {
            Gapless(level, "study", step: 1);
        }

        // The student screen explains every cohort's study by the bands of level 2, and has no fallback.
        List<DepartCalc2> explained = Conf.DepartCalc2s.GetValueOrDefault(2, []);
        // The two ends may lie in different bands, as the loop above has already tested for gaps
        // between them.
        bool covered = explained.Any(band => band.study_dw <= 0) && explained.Any(band => band.study_up >= HighStudy);
        Require(covered, "depart_calc2", "study_up", $"the bands of slevel 2 must reach from 0 to {HighStudy} or more");
    }

    /// <param name="step">1 for bands of whole numbers; 0 where the value is a float and neighbours must share a bound.</param>
    private static void Gapless(IEnumerable<ContentRow> bands, string stem, int step)
    {
        (string low, string high) = (stem + "_dw", stem + "_up");
        // The highest upper bound so far, null before the first band, which therefore cannot leave
        // a gap.
        double? reached = null;
        foreach (ContentRow band in bands.OrderBy(band => band.Amount(low)))
        {
            band.Require(band.Amount(low) <= band.Amount(high), low, $"exceeds {high}");
            // With step 1, a band starting at 10 may follow one ending at 9, but one starting at
            // 11 may not. With step 0, a band ending at 0.5 must be followed by one starting at
            // 0.5 or lower. Overlaps pass.
            band.Require(reached is null || band.Amount(low) <= reached + step, low, $"leaves a gap after {reached:G7}");
            // Taking the maximum keeps a narrow band inside a wide one from lowering the reach:
            // after 0 to 50 and 10 to 20, the next band may still start at 51.
            reached = Math.Max(reached ?? double.MinValue, band.Amount(high));
        }
    }

    /// <summary>
    /// Both bounds belong to the band, and one band that holds the value is enough.
    /// </summary>
    private void Holds(string table, string stem, int value)
    {
        bool held = Rows(table).Any(band => band.Amount(stem + "_dw") <= value && value <= band.Amount(stem + "_up"));
        Require(held, table, stem + "_up", $"no band holds {value}");
    }
}
