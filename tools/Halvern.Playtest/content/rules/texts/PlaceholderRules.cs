/*
 * Hands the string cells of the rule tables to Fills, together with the number of placeholders
 * that Filled gives for their record type and column, and then measures the columns listed in
 * Toasts. When the code starts to fill one of these texts differently, its arm in Filled has to
 * change too.
 */
namespace Halvern.Playtest;

/// <summary>Texts in the rule tables use only the placeholders that are filled, and toasts fit the screen.</summary>
internal sealed class PlaceholderRules(ContentSet content) : Rules(content)
{
    private const int LongestToast = 43;

    private static readonly (string Table, string Column)[] Toasts =
    [
        ("thing_back", "notify"), ("activity_effc", "desc"), ("func_desc", "limit_desc"),
        ("coopera_kind", "invite_desc"), ("coopera_kind", "arrive_desc"),
    ];

    public override void Check()
    {
        // ShowTextRules checks show_info with counts of its own.
        foreach (ContentRow row in Content.AllRows.Where(row => row.Table is not ("show_info" or "lang_info")))
        {
            foreach ((string column, object? cell) in row.Cells)
            {
                // Null skips the cell, whereas 0 still goes to Fills, so a column without an arm
                // below is checked as one that has nothing filled in.
                if (cell is string && row.Columns.ContainsKey(column) && Filled(row.Record, column) is int count)
                {
                    Fills(row, column, count);
                }
            }
        }

        foreach ((string table, string column) in Toasts)
        {
            Rows(table).ForEach(row =>
                row.Require(row.Text(column).Length <= LongestToast, column, $"a toast holds {LongestToast} characters"));
        }
    }

    /// <summary>
    /// The bare ContestBack arm must stay below the other two: desc gives 7 for back 1, 5 for back
    /// 0 and 3 for other values.
    /// </summary>
    private static int? Filled(object record, string column) => (record, column) switch
    {
        (FormInfo, "content") => null, // differs by event: see FormRules
        (SchoolCalc1 or SchoolCalc2 or DepartCalc2, "desc") => 1,
        (SchoolCalc3 or StudentFeel or StudentCalc1 or StudentCalc2 or DepartCalc3, "desc") => 2,
        (StudentFeel, "subsidy_desc") => 1,
        (DepartCalc1, "desc") => 4,
        (DepartCalc1, "desc2") => 2,
        (DepartReward, "desc") => 3,
        (EnrollBdPub, "name") => 1,
        (ActivityItem, "hold_desc") => 3,
        (ContestBack { back: 1 }, "desc") => 7,
        (ContestBack { back: 0 }, "desc") => 5,
        (ContestBack, "desc") => 3,
        (WarningKind, "ncorrect_desc") => 1,
        (CooperaKind, "unlock_desc" or "arrive_desc") => 1,
        (CooperaKind, "invite_desc") => 2,
        _ => 0,
    };
}
