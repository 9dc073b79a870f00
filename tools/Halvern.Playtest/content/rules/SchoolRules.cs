/*
 * Checks the tables for the school as a whole, from its levels and money to policies, warnings,
 * activities and campus buildings. Check runs five passes that do not depend on one another, then
 * states the simple rules for sheets, scores, gossip and prompts itself. Much of the work is done
 * by pairs of rules: Refers rejects rows that point nowhere, and Grid demands the rows that must
 * exist. The money limits are computed from other tables, so a change to a loan rate or subsidy
 * ratio can make a school_level or student_feel row fail.
 */
namespace Halvern.Playtest;

/// <summary>The school's levels, loans, policies, activities, warnings, campus and sheets.</summary>
internal sealed class SchoolRules(ContentSet content) : Rules(content)
{
    private static readonly string[] Functions = ["associa", "coopera", "service"];
    /// <summary>
    /// CheckCampus requires a build_item row for these ids and demands that the school has them
    /// from the start.
    /// </summary>
    private static readonly int[] StandingBuildings = [201, 202, 203, 204, 241, 242];

    public override void Check()
    {
        CheckLevels();
        CheckMoney();
        CheckGovernment();
        CheckActivities();
        CheckCampus();
        Grid("sheet_item", ("id", Span(1, 17)));
        Grid("score_item1", ("id", Span(1, 11)));
        Grid("score_item2", ("id", Span(1, 8)));
        NotEmpty("gossip_info");
        Written("prompt_info", "info");
        Written("prompt_item", "key", "desc");
        foreach (string table in new[] { "prompt_info", "prompt_item" })
        {
            // Later levels can do without a row of their own, but a school at level 1 must find
            // one. A level of 0 or less counts too, as the optional reference below allows it.
            Require(Rows(table).Any(row => row.Int("level") <= 1), table, "level", "needs a row for level 1");
            Refers(table, "level", "school_level", "level", optional: true);
        }
    }

    private void CheckLevels()
    {
        FromOne("school_level", "level");
        Ranges("school_level", "practice_count", "sponsor_money");
        Within("school_level", "sponsor_weight", 0, 100);
        Refers("func_desc", "limit", "school_level", "level");
        Within("func_desc", "limit", 2);
        Written("func_desc", "unlock_desc", "limit_desc");
        Rows("func_desc").ForEach(row => row.Require(Functions.Contains(row.Text("key")), "key", "no function has this key"));
    }

    private void CheckMoney()
    {
        NotEmpty("school_loan");
        Within("school_loan", "year", 1);
        double interest = Conf.SchoolLoans.Values.Select(loan => loan.rate / 100.0).DefaultIfEmpty().Max();
        // The loan plus its interest must fit 32 bits. A highest rate of 25 gives interest 0.25
        // and a limit of 1717986917. Without loans the interest is 0 and the limit is
        // int.MaxValue.
        Within("school_level", "loan_money", 0, Math.Floor(int.MaxValue / (1 + interest)));

        // The player may double the subsidy, and it is kept in 32 bits.
        double bonus = Conf.SchoolCalc3s.Select(band => band.subsidy_ratio / 10000.0).Append(0).Max();
        // A highest subsidy_ratio of 5000 gives a bonus of 0.5, so the divisor is 2 × 1.5 = 3 and
        // the limit 715827882. The appended 0 means that negative ratios alone cannot raise the
        // limit.
        Within("student_feel", "subsidy", 0, Math.Floor(int.MaxValue / (2 * (1 + bonus))));
    }

    private void CheckGovernment()
    {
        Refers("policy_item", "kind", "policy_kind", "kind");
        Written("policy_item", "name", "desc");
        // Without a policy_item table the loop is skipped, as each field would fail for the same
        // reason.
        foreach ((ContentRow row, PolicyKind field) in Content.Has("policy_item") ? Records<PolicyKind>() : [])
        {
            // The option must exist within the same field; a field with no options gets an empty
            // set and is reported.
            bool offered = Conf.PolicyItems.GetValueOrDefault(field.kind, []).ContainsKey(field.init_id);
            row.Require(offered, "init_id", "policy_item has no such option in this field");
        }

        Exactly("warning_kind", "kind", [1, 2]);
        Ranges("warning_kind", "discover_day");
        Written("warning_kind", "warning_desc", "correct_desc", "ncorrect_desc");
        // 28 is the last day that all months have.
        Rows("warning_kind").ForEach(row =>
            row.Require(row.Ints("discover_day").All(day => day is >= 1 and <= 28), "discover_day", "must be within 1 to 28"));
        Grid("warning_fine", ("kind", [1, 2]), ("level", SchoolLevels));
    }

    private void CheckActivities()
    {
        OneOf("activity_item", "kind", 1, 2);
        Written("activity_item", "hold_desc", "nhold_desc");
        Refers("activity_cost", "id", "activity_item");
        Refers("activity_effc", "id", "activity_item");
        Grid("activity_cost", ("level", SchoolLevels), ("id", Conf.ActivityItems.Keys));
        // An activity needs an effect row for both values of hold, and a contest below needs one
        // for each of the three values of back.
        Grid("activity_effc", ("id", Conf.ActivityItems.Keys), ("hold", [1, -1]));

        // A contest shares its id with an association, and its cost and back rows use that id in
        // turn.
        Refers("contest_item", "id", "associa_item");
        Refers("contest_cost", "id", "contest_item");
        Refers("contest_back", "id", "contest_item");
        Grid("contest_cost", ("level", SchoolLevels), ("id", Conf.ContestItems.Keys));
        Grid("contest_back", ("id", Conf.ContestItems.Keys), ("back", [1, 0, -1]));
        Written("contest_back", "desc");
    }

    private void CheckCampus()
    {
        // Each college needs a building of the college kind under the same id. The loop below
        // checks the other direction, that a building of this kind is a college.
        Grid("build_item", ("kind", [(int)BuildType.College]), ("id", Conf.CollegeItems.Keys));
        Grid("build_item", ("id", StandingBuildings));
        Refers("build_item", "level_limit", "school_level", "level", optional: true);
        foreach ((ContentRow row, BuildItem building) in Records<BuildItem>())
        {
            // Reads as "if it is a standing building, then have is 1"; other buildings pass.
            row.Require(!StandingBuildings.Contains(building.id) || building.have == 1, "have", "must be 1: no screen builds it");
            if (building.kind == (int)BuildType.College)
            {
                // The second half lets the row pass when the college table is absent.
                row.Require(Conf.CollegeItems.ContainsKey(building.id) || !Content.Has("college_item"), "id", "not a college");
                row.Require(building.have == 0, "have", "must be 0 for a college");
                row.Require(building.open == 1, "open", "must be 1 for a college");
                row.Require(building.build_days > 0, "build_days", "must be above 0");
                row.Require(row.Int("icon") >= 1, "icon", "must be a picture's number, from 1");
            }
        }

        // The first college list cannot be closed.
        bool foundable = Conf.BuildItem2s.GetValueOrDefault((int)BuildType.College, []).Values.Any(college =>
            college is { level_limit: <= 1, year_limit: <= 1 } && college.build_cost <= Constant("SchoolInitMoney"));
        // One and the same college must meet the level, year and cost limits together. If
        // SchoolInitMoney is missing, Constant gives 0, and only a college that costs nothing
        // would do.
        Require(foundable, "build_item", "build_cost", "no college can be founded at the start");
    }
}
