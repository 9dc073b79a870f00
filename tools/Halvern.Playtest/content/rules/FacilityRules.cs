/*
 * Checks the library, stadium, dormitory, canteen, association, service and logistics tables.
 * Check first puts the families through the same level-chain rules, building table names from the
 * family name, and then runs passes for what is peculiar to some of them. Those passes cover links
 * between families, amounts that must fit 32 bits, upgrade times and the points that partners
 * depend on. The numeric limits are derived from the largest multiplier found in the school
 * levels, so raising a multiplier there can make rows fail here.
 */
namespace Halvern.Playtest;

/// <summary>The seven facility families.</summary>
internal sealed class FacilityRules(ContentSet content) : Rules(content)
{
    /// <summary>Times the square of a student dormitory's level, roughly the beds a school has when it leaves that level.</summary>
    private const int BedsPerLevel = 3000;

    private static readonly string[] Families = ["library", "stadium", "dormtry", "canteen", "associa", "service", "logistc"];

    public override void Check()
    {
        // A new family needs both an _item and a _level table, named after its entry.
        foreach (string family in Families)
        {
            NotEmpty(family + "_item");
            LevelChains(family + "_item", family + "_level");
        }

        CheckVenues();
        CheckDormitories();
        CheckCanteens();
        CheckOffices();
    }

    private void CheckVenues()
    {
        Refers("library_item", "id", "college_item");
        Ordered("library_level", "min_buy", "max_buy");
        Ordered("stadium_level", "income_dw", "income_up");
        Refers("library_level", "associa_key", "associa_item", optional: true);
        Refers("stadium_level", "associa_key", "associa_item", optional: true);
        Refers("associa_level", "library_key", "library_item", optional: true);
        Refers("associa_level", "stadium_key", "stadium_item", optional: true);
        OneOf("associa_item", "active", 0, 1);
        Within("associa_level", "contest_rate", 0, 10000);

        // A month's profit is kept in 32 bits.
        double factor = Conf.SchoolLevels.Values.Select(level => level.stadium_add).Append(1).Max();
        // The bound is for 31 days at the top income and the largest multiplier. With a factor of
        // 1, income_up may be at most 69273666. The appended 1 keeps the factor from falling below
        // 1 and covers an empty level table.
        Within("stadium_level", "income_up", 0, Math.Floor(int.MaxValue / (31 * factor)));
    }

    private void CheckDormitories()
    {
        Exactly("dormtry_item", "id", [1, 2]);
        OneOf("dormtry_item", "have", 1);
        Within("dormtry_item", "init_capacity", 1);
        Within("dormtry_item", "expend_limit", 1);
        Within("dormtry_level", "expend_cost", 1);
        foreach ((ContentRow row, DormtryLevel level) in Records<DormtryLevel>())
        {
            row.Require(level.expend_days > 0, "expend_days", "must be above 0");
            row.Require(level.infos.All(Conf.DormtryInfos.ContainsKey), "infos", "names an id that dormtry_info lacks");

            // No bed can be added during an upgrade, and every September brings more students.
            int beds = level.id == 1 ? BedsPerLevel * level.level * level.level : 0;
            // next_days is counted per bed. Level 2 of dormitory 1 has 3000 × 2 × 2 = 12000 beds,
            // so next_days may be at most about 0.0304. Other dormitories get 0 beds and pass.
            row.Require(level.next_days * beds <= 365, "next_days", $"upgrading {beds} beds must take no more than a year");
        }
    }

    private void CheckCanteens()
    {
        Exactly("canteen_item", "id", [1, 2]);
        OneOf("canteen_item", "have", 1);
        NotEmpty("canteen_rate", "canteen_shop");
        // Comparing with the row's own number also catches ids that are complete but out of order,
        // which Exactly would let through.
        Rows("canteen_rate").ForEach(row => row.Require(row.Int("id") == row.Number, "id", "ids must run from 1, in order"));
        bool canFall = Conf.CanteenRates.Values.Any(rate => rate.popular_point < 0);
        Require(canFall, "canteen_rate", "popular_point", "one must be negative, or no shop ever leaves");
        Ordered("canteen_shop", "rent_dw", "rent_up");
        Refers("canteen_shop", "level_lmt", "canteen_level", "level", optional: true);

        double factor = Conf.SchoolLevels.Values.Select(level => level.canteen_add).Append(1).Max();
        // Assumes the worst month, with all shops renting at their top price. The cast makes the
        // sum 64 bits wide; a sum of ints would throw on overflow before the rule could report
        // anything.
        double rents = factor * Conf.CanteenShops.Values.Sum(shop => (long)shop.rent_up);
        Require(rents <= int.MaxValue, "canteen_shop", "rent_up", "a month's rents must fit 32 bits");
    }

    private void CheckOffices()
    {
        Exactly("service_item", "id", Span(1, 4));
        OneOf("service_item", "coopera", -1, 1, 2, 3, 4, 5);
        OneOf("logistc_item", "coopera", -1, 1, 2, 3, 4, 5);
        foreach ((ContentRow row, ServiceItem office) in Records<ServiceItem>())
        {
            bool practice = office.id == (int)ServiceIdent.社会实践;
            // Reads as (coopera <= 0) == practice, so the two must agree: the practice office must
            // have no partner kind, and any other office must have a positive one.
            row.Require(office.coopera <= 0 == practice, "coopera", "office 2 has no partner kind; the others need one");
        }

        // Organisations get their points from the school level instead.
        HashSet<int> served =
        [
            .. Records<ServiceLevel>().Where(pair => pair.Record.per_point > 0)
                .Select(pair => Conf.ServiceItems.GetValueOrDefault(pair.Record.id)?.coopera ?? 0),
            .. Records<LogistcLevel>().Where(pair => pair.Record.per_point > 0)
                .Select(pair => Conf.LogistcItems.GetValueOrDefault(pair.Record.id)?.coopera ?? 0),
        ];
        // The set holds the partner kinds of offices with at least one level that pays points, so
        // one such level in either family is enough. An unknown office adds 0, which is never
        // looked for here.
        foreach (int kind in Span(1, 5).Where(kind => kind != (int)CooperaType.Organiz))
        {
            // Reported against logistc_item, although a service office could fill the gap as well.
            Require(served.Contains(kind), "logistc_item", "coopera", $"no office gives points to partner kind {kind}");
        }
    }
}
