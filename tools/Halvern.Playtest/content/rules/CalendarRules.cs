/*
 * Checks the table of dated triggers, and the dates in other tables that depend on it. Check first
 * indexes the triggers by key, then tests each row by its group: daily, mandatory or optional.
 * Only when every expected key has a row does it compare dates, since Date and Place look triggers
 * up without a test. Dates are compared as month times 100 plus day, shifted by Place so that they
 * sort by school year, not calendar year.
 */
namespace Halvern.Playtest;

/// <summary>The dated triggers make a school year that works, also when a game is loaded on any of its days.</summary>
internal sealed class CalendarRules(ContentSet content) : Rules(content)
{
    /// <summary>
    /// The game is to call these each day, so they carry no month or day of their own.
    /// </summary>
    private static readonly string[] Daily =
        ["ActivityHold", "ContestHold", "WarnAppear", "WarnPunish", "PatentSell", "ThingCalc"];

    /// <summary>Quitting while one of these is open would skip it for the year.</summary>
    private static readonly string[] Mandatory =
    [
        "EnrollBdPlan", "EnrollBdPub", "PolicyMake", "EnrollReport", "Teach1Start", "SubsidyPlan", "ActivityPlan", "ContestPlan",
        "EnrollMdPlan", "EnrollDdPlan", "Teach1End", "Teach2Start", "DepartReport1", "DepartReport2", "DepartReport3",
        "Teach2End", "MonthSettle",
    ];

    /// <summary>These would apply a second time at a load if they were mandatory.</summary>
    private static readonly string[] Optional =
    [
        "CollegeUpg", "SchoolUpg", "TeacherRet", "EnrollBdAdm", "EnrollMdTest", "EnrollMdAdm", "EnrollDdTest", "EnrollDdAdm",
        "StbonusGive1", "StbonusGive2", "ColgCombine1", "ColgCombine2", "StudentGrow1", "StudentGrow2", "StudentDown1",
        "StudentDown2", "TeacherGrow1", "TeacherGrow2", "DepartBdStu", "DepartMdStu", "DepartDdStu", "LittleGame",
    ];

    /// <summary>Each runs in this order within the school year.</summary>
    private static readonly string[][] Sequences =
    [
        ["CollegeUpg", "SchoolUpg"],
        ["EnrollBdPlan", "EnrollBdPub", "EnrollBdAdm", "EnrollReport", "Teach1Start", "Teach1End", "Teach2Start", "Teach2End"],
        ["EnrollReport", "EnrollMdPlan", "EnrollMdTest", "EnrollMdAdm"],
        ["EnrollReport", "EnrollDdPlan", "EnrollDdTest", "EnrollDdAdm"],
        ["StudentGrow2", "DepartBdStu", "DepartReport1", "Teach2End"],
        ["StudentDown2", "DepartMdStu", "DepartReport2", "Teach2End"],
        ["TeacherGrow2", "DepartDdStu", "DepartReport3", "Teach2End"],
    ];

    private Dictionary<string, ContentRow> triggers = [];

    public override void Check()
    {
        // The first row of a repeated key wins; without DistinctBy the dictionary would throw on
        // the second.
        triggers = Rows("trigg_fixed").DistinctBy(row => row.Text("key")).ToDictionary(row => row.Text("key"));
        string[] keys = [.. Daily, .. Mandatory, .. Optional];
        Array.ForEach(keys, key => Require(triggers.ContainsKey(key), "trigg_fixed", "key", $"no row for {key}"));
        foreach ((ContentRow row, TriggFixed trigger) in Records<TriggFixed>())
        {
            row.Require(keys.Contains(trigger.key), "key", "no trigger has this name");
            CheckTrigger(row, trigger);
        }

        // A missing key was reported above; going on without it would throw at the first look-up.
        if (keys.All(triggers.ContainsKey))
        {
            CheckOrder();
            CheckHoldDates("activity_item", "ActivityPlan");
            CheckHoldDates("contest_item", "ContestPlan");
            CheckInspections();
        }
    }

    private static void CheckTrigger(ContentRow row, TriggFixed trigger)
    {
        // A key in none of the groups is held to 0 as well, besides being reported as unknown.
        int must = Mandatory.Contains(trigger.key) ? 1 : 0;
        row.Require(trigger.must == must, "must", $"must be {must}");
        row.Require(trigger.year <= 0, "year", "must be -1, for every year");
        if (Daily.Contains(trigger.key))
        {
            row.Require(trigger is { month: <= 0, day: <= 0 }, "day", "must fire daily: it tests its own dates");
        }
        else if (trigger.key == "MonthSettle")
        {
            row.Require(trigger.month == -1, "month", "must be -1; with 0 the month is settled again at a load");
            row.Require(trigger.day is >= 1 and <= 28, "day", "must be from 1 to 28");
        }
        else
        {
            row.Require(IsDate(trigger.month, trigger.day), "day", "not a date of every year");
        }
    }

    private void CheckOrder()
    {
        // Pairs each key with its neighbour: A, B, C gives A-B and B-C, which is enough to prove
        // the whole order.
        foreach ((string first, string second) in Sequences.SelectMany(keys => keys.Zip(keys.Skip(1))))
        {
            // Rows of one day fire in file order.
            bool inOrder = (Place(first), triggers[first].Number).CompareTo((Place(second), triggers[second].Number)) < 0;
            // Place is compared first and row number second, so two triggers on one day pass only
            // if the earlier one stands higher in the table.
            triggers[second].Require(inOrder, "day", $"must come after {first} in the school year");
        }

        ContentRow settle = triggers["MonthSettle"];
        settle.Require(settle.Number > triggers["EnrollReport"].Number, "", "must stand below EnrollReport, to have its tuition");

        // A cohort registered before the first school year has begun would not load again.
        int start = Constant("GameStartTime") % 10000;
        int report = Date("EnrollReport");
        // With the start on 301 and Teach2End on 630, a report on 415 is a fault, while 215 and
        // 915 pass.
        triggers["EnrollReport"].Require(report > Date("Teach2End") || report < start, "day", "first falls in school year 0");
    }

    private void CheckHoldDates(string table, string plan)
    {
        HashSet<int> taken = [];
        foreach (ContentRow row in Rows(table))
        {
            (int month, int day) = (row.Int("hold_month"), row.Int("hold_day"));
            row.Require(IsDate(month, day), "hold_day", "not a date of every year");
            // Add returns false for a date already in the set, so the later of two rows gets the
            // fault.
            row.Require(taken.Add((month * 100) + day), "hold_day", "an earlier row has this date");
            row.Require(Place((month * 100) + day) > Place(plan), "hold_day", $"must come after {plan} in the school year");
        }
    }

    private void CheckInspections()
    {
        // Kinds with month 0 have no inspection date and are skipped. One day outside the terms is
        // enough to fault the row.
        foreach ((ContentRow row, WarningKind kind) in Records<WarningKind>().Where(pair => pair.Record.discover_month > 0))
        {
            bool inTerm = kind.discover_day.All(day => InTerm(Place((kind.discover_month * 100) + day)));
            row.Require(kind.discover_month <= 12 && inTerm, "discover_month", "must be 0 or fall in a term");
        }
    }

    /// <summary>
    /// The second term needs no upper bound, because Teach2End has the highest place a date can
    /// get.
    /// </summary>
    private bool InTerm(int place) =>
        (place >= Place("Teach1Start") && place <= Place("Teach1End")) || place >= Place("Teach2Start");

    /// <summary>
    /// September 1 becomes 901.
    /// </summary>
    private int Date(string key) => (triggers[key].Int("month") * 100) + triggers[key].Int("day");

    /// <summary>
    /// With Teach2End on 630, 901 keeps its place while 115 moves to 10115, so January sorts after
    /// September; 630 itself becomes 10630, the end of the year.
    /// </summary>
    private int Place(string key) => Place(Date(key));

    /// <summary>Orders mmdd dates within the school year, which ends with the second term.</summary>
    private int Place(int date) => date > Date("Teach2End") ? date : date + 10000;
}
