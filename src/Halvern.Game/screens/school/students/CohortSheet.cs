namespace Halvern;

/// <summary>A cohort's five attributes beside its students by level, each explained.</summary>
public sealed class CohortSheet : Row
{
    /// <summary>The student level whose study bands speak for a whole cohort.</summary>
    private const int OrdinaryLevel = 2;

    private readonly CohortLine feel = new() { Name = "kfT" };
    private readonly CohortLine press = new() { Name = "ylT" };
    private readonly CohortLine power = new() { Name = "dlT" };
    private readonly CohortLine qualt = new() { Name = "szT" };
    private readonly CohortLine study = new() { Name = "xxT" };
    private readonly ItemList<CohortLine> levels;

    /// <param name="levelsShare">The width of the levels against that of the attributes.</param>
    public CohortSheet(float levelsShare = 1, float levelsGap = 18)
    {
        levels = new(() => new CohortLine(), "CohortEmpty") { Name = "levels", Gap = levelsGap };
        Grow = 1;
        Across = Align.Stretch;
        CohortLine[] lines = [feel, press, power, qualt, study];

        // The space around the lines grows, not the lines: equal shares would squeeze one whose explanation wraps.
        var spaced = lines.SelectMany(line => new[] { Kit.Rule(), new Node().Grows(), line, new Node().Grows() }).Skip(1);
        var attributes = new Column(spaced) { Gap = 0, Grow = 1 };
        AddRange([Kit.Card(levels).Grows(levelsShare), Kit.Card(attributes).Padded(new Edges(24, 8)).Grows()]);
    }

    private static SchoolData School => StageManager.Instance.School;

    /// <summary>A grade of this school year, with every level, best first. Without a cohort all figures are 0.</summary>
    public void ShowGrade(StudentData? cohort, IEnumerable<StudentLevel> table, CollegeData college, int kind)
    {
        ShowAttributes(cohort?.Attr);
        levels.Fill(table.OrderByDescending(level => level.level), (line, level) =>
        {
            int count = cohort?.GetCount(level.level) ?? 0;
            DepartCalc1 outlook = Outlook(college, kind, level);
            line.Name = StudentLook.LineName(level);
            line.ShowLevel(level, count, Share(count, cohort), Explain(outlook.desc2, outlook.nfree_weight, outlook.up_weight));
        });
    }

    /// <summary>Any cohort, graduated or not, with the levels that it has students of.</summary>
    public void ShowCohort(StudentData cohort)
    {
        ShowAttributes(cohort.Attr);
        var present = ConfManager.Instance.StudentLevels.Values.Where(level => cohort.Levels.GetValueOrDefault(level.level) > 0);
        levels.Fill(present, (line, level) =>
        {
            int count = cohort.Levels[level.level];
            DepartCalc1 outlook = Outlook(cohort.Colg, cohort.Kind, level);
            string prospects = Texts.Fill(
                outlook.desc, Percent(outlook.nfree_weight), Percent(outlook.up_weight), outlook.wage_dw, outlook.wage_up);
            line.ShowLevel(level, count, Share(count, cohort), prospects);
        });
    }

    private static DepartCalc1 Outlook(CollegeData college, int kind, StudentLevel level) =>
        ConfManager.Instance.DepartCalc1s[college.Attr.Level.Value][kind][level.level];

    private static float Share(int count, StudentData? cohort) => (float)count / Math.Max(1, cohort?.AllCount ?? 0);

    /// <summary>The tables count in ten-thousandths, and their texts say the direction in words.</summary>
    private static float Percent(float? weight) => Math.Abs(weight ?? 0) / 100f;

    private static string Explain(string? text, float? first, float? second = 0) =>
        Texts.Fill(text ?? "", Percent(first), Percent(second));

    private void ShowAttributes(StudentAttr? attr)
    {
        feel.ShowAttribute("smile", Tone.Primary, "ViewDesc", attr?.Feel ?? 0, Texts.Show("TipsDesc20"));

        int value = (int)(attr?.Press ?? 0);
        StudentCalc1? pressure = School.PressConf(value);
        press.ShowAttribute(
            "gauge", Tone.Loss, "PressureDesc", value, Explain(pressure?.desc, pressure?.study_ratio, pressure?.qualt_ratio));

        value = (int)(attr?.Power ?? 0);
        StudentCalc2? drive = School.PowerConf(value);
        power.ShowAttribute(
            "flame", Tone.Accent, "PowerDesc", value, Explain(drive?.desc, drive?.study_ratio, drive?.qualt_ratio));

        value = (int)(attr?.Qualt ?? 0);
        DepartCalc3? quality = School.QualtConf(value);
        qualt.ShowAttribute(
            "sprout", Tone.Gain, "QualityDesc", value, Explain(quality?.desc, quality?.work_weight, quality?.wage_ratio));

        value = (int)(attr?.Study ?? 0);
        DepartCalc2? learning = School.StudyConf(OrdinaryLevel, value);
        study.ShowAttribute("book-open", Tone.Primary, "StudyDesc", value, Explain(learning?.desc, learning?.up_weight));
    }
}
