/*
 * Supplies the base class of the content checks: access to the loaded configuration and a set of
 * helpers that each state one rule about a table. A subclass implements Check and calls the
 * helpers, which test all the rows they concern and report failures instead of stopping. Faults of
 * a single row go through the row's own Require; faults of a whole table, such as a missing row,
 * go through Require here. The larger helpers are built from the smaller ones: Exactly combines
 * Grid and OneOf, and LevelChains uses Refers, Within, Written and Grid.
 */
using System.Text;

namespace Halvern.Playtest;

/// <summary>The rules of one subject, and the vocabulary that all of them are written in.</summary>
internal abstract class Rules(ContentSet content)
{
    protected ContentSet Content => content;

    protected ConfManager Conf => content.Conf;

    protected IEnumerable<int> SchoolLevels => Conf.SchoolLevels.Keys;

    protected IEnumerable<int> CollegeLevels => Conf.CollegeLevels.Keys;

    public abstract void Check();

    /// <summary>
    /// Gives nothing when last is below first, where Enumerable.Range would throw on a negative
    /// count.
    /// </summary>
    protected static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, Math.Max(0, last - first + 1));

    /// <summary>A day that every year has.</summary>
    protected static bool IsDate(int month, int day) =>
        month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(1, month);

    /// <summary>The text is a valid format whose placeholders are among the first <paramref name="filled"/>.</summary>
    protected static void Fills(ContentRow row, string column, int filled, string by = "the code")
    {
        try
        {
            // The count is one more than the highest index, not the number of placeholders: "{2}"
            // alone gives 3 and fails when 2 are filled. Parse throws on a malformed text, which
            // the catch turns into a report.
            int used = CompositeFormat.Parse(row.Text(column)).MinimumArgumentCount;
            row.Require(used <= filled, column, $"uses {{{used - 1}}}, but {by} fills {filled} placeholders");
        }
        catch (FormatException)
        {
            row.Require(false, column, "has a stray brace");
        }
    }

    protected List<ContentRow> Rows(string table) => content.Rows(table);

    /// <summary>
    /// Rows are picked by the type of their record, not by table name.
    /// </summary>
    protected IEnumerable<(ContentRow Row, T Record)> Records<T>() =>
        content.AllRows.Where(row => row.Record is T).Select(row => (row, (T)row.Record));

    /// <summary>
    /// A missing key reads as 0, so callers cannot tell it from a constant that is 0.
    /// </summary>
    protected int Constant(string key) => Conf.ConstInts.GetValueOrDefault(key);

    protected void Require(bool holds, string table, string column, string reason)
    {
        if (!holds)
        {
            // Row 0 marks a fault that belongs to the table and not to one row.
            content.Report(table, 0, column, reason);
        }
    }

    protected void NotEmpty(params string[] tables)
    {
        foreach (string table in tables)
        {
            Require(Rows(table).Count > 0, table, "", "must not be empty");
        }
    }

    protected void Within(string table, string column, double min, double max = double.MaxValue)
    {
        // Both ends are allowed. The default maximum means "no upper bound" and only changes the
        // wording.
        string reason = max == double.MaxValue ? $"must be at least {min}" : $"must be from {min} to {max}";
        Rows(table).ForEach(row => row.Require(row.Amount(column) >= min && row.Amount(column) <= max, column, reason));
    }

    protected void OneOf(string table, string column, params int[] values) => Rows(table).ForEach(row =>
        row.Require(values.Contains(row.Int(column)), column, $"must be one of {string.Join(", ", values)}"));

    /// <summary>
    /// Equal values pass, and a failure is reported under the low column.
    /// </summary>
    protected void Ordered(string table, string low, string high) =>
        Rows(table).ForEach(row => row.Require(row.Amount(low) <= row.Amount(high), low, $"exceeds {high}"));

    /// <summary>Each of the columns holds [low, high].</summary>
    protected void Ranges(string table, params string[] columns)
    {
        foreach (string column in columns)
        {
            // The pattern wants exactly two numbers, so an empty list, [5] and [5, 3] all fail.
            Rows(table).ForEach(row =>
                row.Require(row.Ints(column) is [int low, int high] && low <= high, column, "must be [low, high]"));
        }
    }

    protected void Written(string table, params string[] columns)
    {
        foreach (string column in columns)
        {
            Rows(table).ForEach(row => row.Require(row.Text(column).Length > 0, column, "needs a text"));
        }
    }

    /// <summary>The column names a row of the target. In an optional column, 0 or less names none.</summary>
    protected void Refers(string table, string column, string target, string key = "id", bool optional = false)
    {
        HashSet<int> keys = [.. Rows(target).Select(row => row.Int(key))];
        // If the target table is absent, nothing is checked; otherwise each row would be reported
        // for that one cause.
        foreach (ContentRow row in content.Has(target) ? Rows(table) : [])
        {
            int value = row.Int(column);
            row.Require(keys.Contains(value) || (optional && value <= 0), column, $"{target} has no {key} {value}");
        }
    }

    /// <summary>The table has a row for every combination of the columns' values.</summary>
    protected void Grid(string table, params (string Column, IEnumerable<int> Values)[] axes)
    {
        // A row becomes a text such as " id 3 level 2". The wanted cells below are spelled in the
        // same axis order, so the two can be compared as strings.
        HashSet<string> present =
            [.. Rows(table).Select(row => string.Concat(axes.Select(axis => $" {axis.Column} {row.Int(axis.Column)}")))];
        IEnumerable<string> wanted = [""];
        foreach ((string column, IEnumerable<int> values) in axes)
        {
            // Each pass crosses the cells so far with one more axis: "" becomes " id 3", then " id
            // 3 level 1", " id 3 level 2". An axis without values leaves no cells, so nothing is
            // demanded. The query runs only in the loop below, which works because foreach gives
            // each pass its own column and values.
            wanted = wanted.SelectMany(_ => values, (cell, value) => $"{cell} {column} {value}");
        }

        foreach (string cell in wanted)
        {
            Require(present.Contains(cell), table, axes[^1].Column, "no row for" + cell);
        }
    }

    /// <summary>The column holds these values and no others.</summary>
    protected void Exactly(string table, string column, IEnumerable<int> values)
    {
        // Grid finds values without a row and OneOf finds rows with other values. The values are
        // read more than once, so they must be repeatable. FromOne passes 1 to the row count, so
        // rows 1, 2, 2 are reported for lacking 3.
        Grid(table, (column, values));
        OneOf(table, column, [.. values]);
    }

    /// <summary>The table is not empty, and the column runs from 1 without gaps.</summary>
    protected void FromOne(string table, string column) => Exactly(table, column, Span(1, Math.Max(1, Rows(table).Count)));

    /// <summary>Each thing's levels run from 1, each row leads to the next, and the top one says that it is the top.</summary>
    protected void LevelChains(string items, string levels)
    {
        Refers(levels, "id", items);
        Within(levels, "level", 1);
        Written(levels, "name");
        // A lookup gives an empty group for an unknown id, so an item without levels gets top 1
        // below and is reported for lacking level 1.
        ILookup<int, ContentRow> chains = Rows(levels).ToLookup(row => row.Int("id"));
        foreach (ContentRow item in content.Has(levels) ? Rows(items) : [])
        {
            int id = item.Int("id");
            int top = chains[id].Select(row => row.Int("level")).Append(1).Max();
            // Finds gaps: with levels 1, 2 and 4 the top is 4, and level 3 is reported.
            Grid(levels, ("id", [id]), ("level", Span(1, top)));
            item.Require(Span(1, top).Contains(item.Int("init_level")), "init_level", $"must be from 1 to {top}");
            foreach (ContentRow row in chains[id])
            {
                int level = row.Int("level");
                if (level == top)
                {
                    row.Require(row.Int("next_level") <= 0, "next_level", "must be 0 or less at the top level");
                    // The sign of next_cost marks the end of a chain. 0 is therefore refused here
                    // but allowed lower down, where it is an upgrade without cost.
                    row.Require(row.Int("next_cost") < 0, "next_cost", "must be negative at the top level");
                }
                else
                {
                    row.Require(row.Int("next_level") == level + 1, "next_level", $"must be {level + 1}");
                    row.Require(row.Int("next_cost") >= 0, "next_cost", "must not be negative below the top level");
                }
            }
        }
    }
}
