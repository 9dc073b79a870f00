/*
 * Checks const_int in two passes. The first takes the keys that the code uses and demands a row
 * for each; the second, through Expect, holds known constants to their ranges. Some ranges depend
 * on other constants or tables, such as the longest course or the date of a trigger. Where the
 * trigger, or the table of canteen rates, is absent, the comparison passes.
 */
namespace Halvern.Playtest;

/// <summary>Every constant that the game reads exists and is in range; a missing one would read as 0.</summary>
internal sealed class ConstantRules(ContentSet content, IReadOnlyList<KeyUse> uses) : Rules(content)
{
    /// <summary>
    /// Stems, not keys: each stands for two constants, one ending in Min and one in Max.
    /// </summary>
    private static readonly string[] Ranged = ["ThingCDTime", "GossipCDTime", "PatentCDTime", "AssociaLimit"];

    private static readonly string[] DaysOfMonth =
        ["LibraryBookDay", "LibraryPopularDay", "StadiumPopularDay", "ServiceCountDay", "AssociaPopularDay"];

    private static readonly string[] Positive =
        ["OnfileMaxCount", "CanteenShopPopular", "PatentExpiryYear", "TeacherRetAge", "OneYearDays"];

    private static readonly string[] Money = ["SchoolInitMoney", "SubsidyMoney", "StadiumOpenCost"];

    /// <summary>
    /// Any value will do for these, so they are only tested for having a row.
    /// </summary>
    private static readonly string[] Unbounded = ["ImpactCalcScore", "ReputeCalcScore", "StuPressBalance", "MaxSignMulti"];

    public override void Check()
    {
        foreach (KeyUse use in uses.Where(use => use.Table == "const_int"))
        {
            Require(Conf.ConstInts.ContainsKey(use.Key), "const_int", "key", $"no row for {use.Key} ({use.Place})");
        }

        foreach (string stem in Ranged)
        {
            Expect(stem + "Min", value => value >= 1, "at least 1");
            // Equal bounds are allowed: a minimum of 5 with a maximum of 5 passes.
            Expect(stem + "Max", value => value >= Constant(stem + "Min"), "at least its minimum");
        }

        Array.ForEach(Unbounded, key => Expect(key, _ => true, ""));
        Array.ForEach(Money, key => Expect(key, value => value is >= 0 and <= MoneyRules.Most, $"from 0 to {MoneyRules.Most}"));
        Array.ForEach(Positive, key => Expect(key, value => value >= 1, "at least 1"));
        // Day 28 is the last that every month has, so a later day would be missing from February
        // in most years.
        Array.ForEach(DaysOfMonth, key => Expect(key, value => value is >= 1 and <= 28, "from 1 to 28"));
        Expect("LibraryBookDay", day => day != Constant("LibraryPopularDay"), "another day than LibraryPopularDay");
        Expect("GossipOrPrompt", value => value is >= 0 and <= 100, "a percentage");
        Expect("ColgCombineLimit", value => value is >= 0 and <= 100, "a relation, 0 to 100");
        // The date is written as year, month and day in one number: 10901 gives year 1, month 9
        // and day 1.
        Expect("GameStartTime", date => date / 10000 == 1 && IsDate(date / 100 % 100, date % 100), "a date in year 1");
        Expect("CanteenInitProfit", id => Conf.CanteenRates.ContainsKey(id) || !Content.Has("canteen_rate"), "a canteen_rate id");

        // Without any kinds the longest course counts as 0, so the limit must then be at least 1.
        int longestCourse = Conf.StudentKinds.Values.Select(kind => kind.grade).DefaultIfEmpty().Max();
        Expect("HistoryWatchLimit", years => years > longestCourse, "above the years of the longest course");

        TriggFixed? end = Conf.TriggFixeds.GetValueOrDefault("Teach2End");
        TriggFixed? report = Conf.TriggFixeds.GetValueOrDefault("EnrollReport");
        // A trigger in month 6 on day 30 needs the value 630.
        Expect("Teach2End", date => end is null || date == (end.month * 100) + end.day, "its trigger's mmdd");
        Expect("ExpectCalcMonth", month => report is null || month == report.month, "the tuition month");
    }

    /// <summary>
    /// Tests one constant and words the complaint from what, which must read well after "must be".
    /// </summary>
    private void Expect(string key, Func<int, bool> holds, string what)
    {
        // When a key is repeated, the last of its rows is the one tested. A missing key is
        // reported once, and the null check below then skips the range.
        ContentRow? row = Rows("const_int").FindLast(row => row.Text("key") == key);
        Require(row is not null, "const_int", "key", $"no row for {key}");
        row?.Require(holds(row.Int("value")), "value", $"{key} must be {what}");
    }
}
