namespace Halvern.Playtest;

/// <summary>
/// Every column that holds money. Prices, fees, wages, rents, prizes and payments are from 0 to <see cref="Most"/>: a price
/// below 0 pays the player for buying, and the game takes it without a word.
/// </summary>
/// <remarks>
/// Where a sign means something, the subject's own rules check it: <c>next_cost</c> is below 0 at the top level only
/// (<see cref="Rules.LevelChains"/>), and a <c>recruit_kind</c> cost below 0 counts months of wages, for headhunting
/// only (<see cref="TeacherRules"/>). A story's effect on money is a value of at least 0, and its <c>operate</c>, 1 add or
/// 2 subtract, says whether it gives or takes. The constants of money are held to the same range by
/// <see cref="ConstantRules"/>. Bands that scale money by a ratio (<c>subsidy_ratio</c>,
/// <c>sign_ratio</c>, <c>wage_ratio</c>, …) may be negative: they lower an amount, not pay one.
/// </remarks>
internal sealed class MoneyRules(ContentSet content) : Rules(content)
{
    /// <summary>10亿: no amount in the game comes near it, a few zeros too many do.</summary>
    public const int Most = 1_000_000_000;

    private const int Money = 1001;

    private static readonly string[] Facilities =
        ["associa", "canteen", "cbuild", "dormtry", "library", "logistc", "service", "stadium"];

    private static readonly (string Table, string[] Columns)[] Amounts =
    [
        ("build_item", ["build_cost"]),
        .. Facilities.Select(family => ($"{family}_item", (string[])["build_cost"])),
        .. Facilities.Select(family => ($"{family}_level", (string[])["keep_cost"])),
        ("dormtry_level", ["expend_cost", "fee_add"]),
        ("library_item", ["book_price"]),
        ("canteen_shop", ["rent_dw", "rent_up"]),
        ("stadium_level", ["income_dw", "income_up"]),
        ("business_field", ["open_cost", "keep_cost"]),
        ("school_level", ["loan_money", "business_find"]),
        ("college_item", ["fee1", "fee2", "fee3"]),
        ("college_level", ["fee1", "fee2", "fee3"]),
        ("subject_item", ["cost"]),
        ("project_item", ["fund", "rate"]),
        ("patent_level", ["empower_fee", "share_dw", "share_up"]),
        ("activity_cost", ["cost"]),
        ("contest_cost", ["cost"]),
        ("contest_back", ["money"]),
        ("enroll_bdpub", ["cost"]),
        ("teacher_level", ["wage", "fire_cost"]),
        ("depart_calc1", ["wage_dw", "wage_up"]),
        ("depart_report", ["min_avg", "max_avg", "money"]),
        ("student_feel", ["subsidy"]),
        ("warning_fine", ["fine"]),
    ];

    public override void Check()
    {
        foreach ((string table, string[] columns) in Amounts)
        {
            Array.ForEach(columns, column => Within(table, column, 0, Most));
        }

        Rows("school_level").ForEach(row => row.Require(
            row.Ints("sponsor_money").TrueForAll(amount => amount is >= 0 and <= Most), "sponsor_money", $"must be from 0 to {Most}"));

        foreach ((ContentRow row, ThingEffc effect) in Records<ThingEffc>().Where(pair => pair.Record.type == Money))
        {
            row.Require(effect.value is >= 0 and <= Most, "value", $"money must be from 0 to {Most}; operate says if it is paid or taken");
        }
    }
}
