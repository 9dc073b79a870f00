/*
 * Checks the tables that take a student from admission through grades and levels to graduation.
 * Check runs the stages in turn and shares no state between them. Table-wide demands go to the
 * inherited helpers such as Grid and Ordered, while demands between columns or tables are tested
 * row by row, with the typed record giving the values and its ContentRow taking the complaint.
 * Lookups across tables go through Conf.
 */
namespace Halvern.Playtest;

/// <summary>Students from admission to graduation.</summary>
internal sealed class StudentRules(ContentSet content) : Rules(content)
{
    /// <summary>
    /// The highest student level. It ends the up_next chain and sets how many levels the graduation
    /// grid must cover.
    /// </summary>
    private const int TopLevel = 6;

    private static readonly int[] Kinds = [1, 2, 3];

    public override void Check()
    {
        CheckKinds();
        CheckLevels();
        // Column 0 is demanded even when coopera_calc1 has no rows; each level listed there adds
        // one more weight column. The other two kinds of student are drawn by column 1 alone.
        CheckAdmission("enroll_bdcalc", StudentType.本科, [0, .. Conf.CooperaCalc1s.Select(band => band.level)]);
        CheckAdmission("enroll_mdcalc", StudentType.研究生, [1]);
        CheckAdmission("enroll_ddcalc", StudentType.博士, [1]);
        Within("coopera_calc1", "level", 0, 5);
        Ordered("enroll_bdpub", "min", "max");

        // The free option is the only way to decline publicity.
        Grid("enroll_bdpub", ("level", SchoolLevels), ("cost", [0]));
        Grid("stbonus_level", ("clevel", CollegeLevels));
        Within("stbonus_level", "level", 0);
        CheckGraduation();
    }

    private void CheckKinds()
    {
        Exactly("student_kind", "kind", Kinds);
        Ranges("student_kind", "init_study", "init_qualt");
        Within("student_kind", "grade", 1);
        Written("student_grade", "name");
        foreach ((ContentRow row, StudentKind kind) in Records<StudentKind>())
        {
            // Kinds 1, 2 and 3 need the keys 106, 107 and 108, the codes that EffectRules refuses
            // in every effect column.
            row.Require(kind.sign_key == 105 + kind.kind, "sign_key", $"must be {105 + kind.kind}");
            Grid("student_grade", ("kind", [kind.kind]), ("grade", Span(1, kind.grade)));
        }

        foreach ((ContentRow row, StudentGrade grade) in Records<StudentGrade>())
        {
            // Grade 1 belongs to year 0, grade 2 to year -1 and grade 3 to year -2.
            row.Require(grade.year == 1 - grade.grade, "year", "must be 1 - grade");
            // An unknown kind makes the right side null, and a comparison with null is false, so
            // such a row fails here too.
            row.Require(grade.grade <= Conf.StudentKinds.GetValueOrDefault(grade.kind)?.grade, "grade", "the course is shorter");
        }
    }

    private void CheckLevels()
    {
        Exactly("student_level", "level", Span(1, TopLevel));
        Ranges("student_level", "init_power", "init_press");
        foreach ((ContentRow row, StudentLevel level) in Records<StudentLevel>())
        {
            // Each level points to its neighbours, and 0 marks the end of the chain: level 3 needs
            // up_next 4 and dw_next 2, level 6 needs up_next 0, and level 1 needs dw_next 0.
            int above = level.level == TopLevel ? 0 : level.level + 1;
            row.Require(level.up_next == above, "up_next", $"must be {above}");
            row.Require(level.dw_next == level.level - 1, "dw_next", $"must be {level.level - 1}");
            row.Require(level.up_limit > 0, "up_limit", "must be above 0");
            row.Require(level.dw_limit < 0, "dw_limit", "must be below 0");
            // Both ends of a score range count, so 60 to 70 and 70 to 80 overlap at 70. Looking
            // only at lower levels reports a clashing pair once, on the higher level.
            bool overlaps = Conf.StudentLevels.Values.Any(other =>
                other.level < level.level && other.score_dw <= level.score_up && level.score_dw <= other.score_up);
            row.Require(!overlaps, "score_dw", "overlaps the scores of a lower level");
        }
    }

    /// <summary>
    /// Tests one admission table from two sides: every college level that admits this kind must
    /// have something to draw in each weight column, and every score that a row can draw must
    /// belong to a student level.
    /// </summary>
    private void CheckAdmission(string table, StudentType kind, int[] weightColumns)
    {
        Ordered(table, "min_score", "max_score");
        List<EnrollBand> bands = [.. Rows(table).Select(row => (EnrollBand)row.Record)];
        // A college level whose flag for this kind is 0 or less needs no bands and is skipped.
        foreach (CollegeLevel level in Conf.CollegeLevels.Values.Where(level => level.GetFlag((int)kind) > 0))
        {
            foreach (int column in weightColumns)
            {
                // A weight missing from the band counts as 0. Different bands of the same level
                // may serve different columns, as one positive weight per column is enough.
                bool drawable = bands.Exists(band => band.level == level.level && band.weights.GetValueOrDefault(column) > 0);
                Require(drawable, table, "weight" + column, $"no positive weight at level {level.level}");
            }
        }

        // Without student_level no score could be matched and every row would fail, so the test is
        // left out.
        foreach (ContentRow row in Content.Has("student_level") ? Rows(table) : [])
        {
            // Each whole score in the range is tried, not just its ends: for 58 to 61, a gap
            // between levels at 60 fails although both ends are held.
            bool ranked = Span(row.Int("min_score"), row.Int("max_score"))
                .All(score => Conf.StudentLevels.Values.Any(level => level.score_dw <= score && score <= level.score_up));
            row.Require(ranked, "max_score", "can draw a score that no student level holds");
        }
    }

    private void CheckGraduation()
    {
        Grid("depart_calc1", ("clevel", CollegeLevels), ("skind", Kinds), ("slevel", Span(1, TopLevel)));
        Ordered("depart_calc1", "wage_dw", "wage_up");
        Within("depart_calc1", "up_weight", -1, 10000);
        Within("depart_calc1", "work_weight", -1, 10000);
        Refers("depart_calc2", "slevel", "student_level", "level");
        foreach ((ContentRow row, DepartCalc2 band) in Records<DepartCalc2>())
        {
            // An empty map sums to 0 and fails here, which matters because the key test below
            // passes when there are no keys.
            row.Require(band.up_school.Values.Sum() == 100, "up_school", "the percents must total 100");
            row.Require(band.up_school.Keys.All(SchoolLevels.Contains), "up_school", "the keys must be school levels");
        }

        // The rating divides by each norm; doctors have none for further study.
        Grid("depart_report", ("slevel", SchoolLevels), ("skind", Kinds));
        foreach (string norm in new[] { "nfreer", "upr", "avg" })
        {
            Ordered("depart_report", "min_" + norm, "max_" + norm);
            foreach (ContentRow row in Rows("depart_report").Where(row => norm != "upr" || row.Int("skind") != 3))
            {
                // Testing the minimum is enough, since Ordered above compares it with the maximum.
                row.Require(row.Amount("min_" + norm) > 0, "min_" + norm, "must be above 0");
            }
        }
    }
}
