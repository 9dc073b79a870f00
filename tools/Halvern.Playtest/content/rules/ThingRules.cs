/*
 * Checks random things, their options and outcomes, the conditions that bring them about and the
 * effects that follow. Conditions and effects name a value by three codes: target, instance and
 * attribute. CheckInstance looks the instance up in its table, Range gives the bounds of the
 * value, and Operations gives the ways an effect may change it. A code that gets no answer from
 * Range cannot be used in a condition, and one that gets none from Operations cannot be used in an
 * effect, so a new code must be added to the switch that concerns it.
 */
using Halvern.Event;

namespace Halvern.Playtest;

/// <summary>Random things: every one can happen, every option leads somewhere, and every effect acts.</summary>
internal sealed class ThingRules(ContentSet content) : Rules(content)
{
    /// <summary>
    /// Target 0 has no entry in Instances, so its second code is never looked up as a row id.
    /// </summary>
    private const int School = 0;
    /// <summary>
    /// The attribute of targets 4 and 5 whose value is only 0 or 1. Operations lets an effect on it
    /// use operation 5 alone.
    /// </summary>
    private const int Switch = 101;
    /// <summary>
    /// Stands for an open end in the ranges, and for the option count of an unknown thing.
    /// </summary>
    private const int NoBound = int.MaxValue;

    /// <summary>
    /// The operations allowed on most values. The more limited ones list their own in Operations.
    /// </summary>
    private static readonly int[] Changes = [1, 2, 5];

    /// <summary>By target: the table and column whose values are the instances.</summary>
    internal static readonly Dictionary<int, (string Table, string Column)> Instances = new()
    {
        [1] = ("college_item", "id"),
        [2] = ("canteen_item", "id"),
        [3] = ("dormtry_item", "id"),
        [4] = ("library_item", "id"),
        [5] = ("stadium_item", "id"),
        [6] = ("service_item", "id"),
        [7] = ("associa_item", "id"),
        [8] = ("logistc_item", "id"),
        [9] = ("coopera_kind", "kind"),
    };

    public override void Check()
    {
        CheckOptions();
        Refers("thing_cond", "id", "thing_item");
        Within("thing_cond", "compare", 1, 6);
        Refers("thing_effc", "bid", "thing_back", "bid");
        foreach ((ContentRow row, ThingCond cond) in Records<ThingCond>())
        {
            // The instance and the value are tested apart, so one row can be reported for both.
            CheckInstance(row, cond.type1, cond.type2);
            CheckCondition(row, cond);
        }

        foreach ((ContentRow row, ThingEffc effect) in Records<ThingEffc>())
        {
            CheckInstance(row, effect.type1, effect.type2);
            CheckEffect(row, effect);
        }
    }

    /// <summary>The operations that change a value. The numbers are the tables' codes, named in config/codes/things.</summary>
    private static int[] Operations(ThingEffc effect) => (effect.type1, effect.type2, effect.type3) switch
    {
        (School, 1, 5) or (2, _, 3) or (4 or 5, 0, Switch) => [5], // adding could leave the value's range
        (School, 1, 1 or 3 or 4 or 6 or 7) => Changes,
        (1, _, 2 or 3) => Changes,
        (1, _, 100 or 200) => [2],
        (1, _, (>= 101 and <= 105) or 201 or 202) => [1, 2],
        ( >= 2 and <= 8, _, 1) => [6],
        (3, _, 2) => [.. Changes, 7],
        (2 or 4 or 5 or 6 or 7 or 9, _, 2) or (4, _, 3) => Changes,
        _ => [],
    };

    /// <summary>
    /// Follows the link between options and outcomes both ways: each option must have outcomes, and
    /// each outcome must belong to an option.
    /// </summary>
    private void CheckOptions()
    {
        Written("thing_item", "desc", "opt1");
        Within("thing_item", "weight", 1);
        Refers("thing_back", "id", "thing_item");
        Written("thing_back", "desc", "button");
        Within("thing_back", "weight", 1, 100);
        foreach ((ContentRow row, ThingItem thing) in Records<ThingItem>())
        {
            // If only opt1 and opt3 are filled and opts holds two entries, the loop reads opt1 and
            // opt2 and reports the empty opt2.
            foreach (int option in Span(1, thing.opts.Count))
            {
                row.Require(row.Text("opt" + option).Length > 0, "opt" + option, "a gap renumbers the later options");
                // Both lookups fall back to an empty collection, so a thing or option without
                // outcomes reaches the count test below instead of throwing.
                List<ThingBack> outcomes = Conf.ThingBack2s.GetValueOrDefault(thing.id, []).GetValueOrDefault(option, []);
                row.Require(outcomes.Count > 0, "opt" + option, "thing_back has no outcome for it");
                // Weights of 60 and 30 pass, 60 and 50 do not. The sum may stay below 100.
                row.Require(outcomes.Sum(outcome => outcome.weight) <= 100, "opt" + option, "its outcomes weigh more than 100");
            }
        }

        foreach ((ContentRow row, ThingBack outcome) in Records<ThingBack>())
        {
            // An outcome of an unknown thing gets no upper limit here, because Refers above
            // already tests its id. Only an option below 1 is then reported.
            int options = Conf.ThingItems.GetValueOrDefault(outcome.id)?.opts.Count ?? NoBound;
            row.Require(outcome.opt >= 1 && outcome.opt <= options, "opt", "the thing has no such option");
        }
    }

    /// <summary>
    /// Instance 0 means any instance and needs no row. Targets outside Instances, and tables that
    /// the content lacks, are passed over.
    /// </summary>
    private void CheckInstance(ContentRow row, int target, int instance)
    {
        if (instance != 0 && Instances.TryGetValue(target, out var source) && Content.Has(source.Table))
        {
            bool exists = Rows(source.Table).Exists(item => item.Int(source.Column) == instance);
            row.Require(exists, "type", $"{source.Table} has no {source.Column} {instance}");
        }
    }

    /// <summary>
    /// Shows that some value within the bounds meets the condition together with the others on the
    /// same value.
    /// </summary>
    private void CheckCondition(ContentRow row, ThingCond cond)
    {
        if (Range(cond.type1, cond.type2, cond.type3) is not var (low, high))
        {
            row.Require(false, "type", "no condition can read this value");
            // Low and high have values only when Range gave an answer, so nothing below could run
            // without this return.
            return;
        }

        // Rows about "any instance" may each be met by another one.
        List<ThingCond> together = cond.type1 != School && cond.type2 == 0
            ? [cond]
            : Conf.ThingConds[cond.id].FindAll(other => other.type == cond.type);
        // A comparison can change its answer only at its own value or next to it, so these few
        // candidates stand for the whole range. Above 5 and below 7 is met by the candidate 6;
        // above 5 and below 6 is met by none. The 1L makes the sums long, so a value at the edge
        // of int cannot overflow.
        bool possible = together.SelectMany(other => new[] { other.value - 1L, other.value, other.value + 1L, low, high })
            .Any(value => value >= low && value <= high && together.TrueForAll(other => ThingCodes.CheckCond(other, value)));
        row.Require(possible, "value", "can never hold, alone or with the thing's other conditions on this value");
    }

    private void CheckEffect(ContentRow row, ThingEffc effect)
    {
        int[] operations = Operations(effect);
        row.Require(operations.Length > 0, "type", "no effect can change this value");
        // An empty list was reported just above, so it passes here and the row does not get a
        // second complaint about the same code.
        row.Require(
            operations.Length == 0 || operations.Contains(effect.operate),
            "operate",
            $"must be one of {string.Join(", ", operations)} for this value");
        // Only this operation names the final value, so only its value can be held to the range;
        // the others give an amount of change. For target 0 with codes 1 and 5 the range is 0 to
        // 2, so 3 is refused.
        if (effect.operate == (int)OperateType.等于 && Range(effect.type1, effect.type2, effect.type3) is var (low, high))
        {
            row.Require(effect.value >= low && effect.value <= high, "value", $"must be from {low} to {high}");
        }
    }

    /// <summary>The bounds of a value that conditions can read; null for any other code.</summary>
    private (long Low, long High)? Range(int target, int instance, int attribute) => (target, instance, attribute) switch
    {
        (School, 0, 1) => (1, NoBound),
        (School, 0, 2) => (1, 12),
        (School, 0, 3) => (1, 31),
        (School, 1, 1 or 3) => (0, long.MaxValue),
        (School, 1, 2) => (1, Top("school_level", "level")),
        (School, 1, 5) => (0, 2),
        (School, 1, 4 or 6 or 7) => (-NoBound, NoBound),
        (School, 2, >= 1 and <= 3) or (4 or 5, 0, Switch) => (0, 1),
        (School, 3, _) when !Content.Has("policy_item") => (0, NoBound),
        (School, 3, _) when Conf.PolicyItems.TryGetValue(attribute, out var field) => (field.Keys.Min(), field.Keys.Max()),
        (1, _, 1) => (1, Top("college_level", "level")),
        (1, _, 2 or 3) => (-NoBound, NoBound),
        ( >= 2 and <= 8, _, 1) => (0, Top(Instances[target].Table.Replace("_item", "_level"), "level")),
        (2, _, 3) => (1, Top("canteen_rate", "id")),
        ((>= 2 and <= 7) or 9, _, 2) or (2, _, 5) or (4, _, 3) or (9, _, 1) => (0, NoBound),
        _ => null,
    };

    /// <summary>
    /// The highest number in the column, or NoBound for a table without rows, so that missing rows
    /// do not make every condition on the value look impossible.
    /// </summary>
    private int Top(string table, string column) => Rows(table).Select(row => row.Int(column)).DefaultIfEmpty(NoBound).Max();
}
