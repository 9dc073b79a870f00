/*
 * Checks the tables of partners and then those of the business street. Nearly all of it is handed
 * to the inherited helpers; the loop at the end compares each plot with the one numbered just
 * before it.
 */
namespace Halvern.Playtest;

/// <summary>Partners and the business street.</summary>
internal sealed class VentureRules(ContentSet content) : Rules(content)
{
    public override void Check()
    {
        // Partners come in five kinds, and coopera_item must list the same five.
        Exactly("coopera_kind", "kind", Span(1, 5));
        Ranges("coopera_kind", "invite_cd", "invite_day", "arrive_add");
        Within("coopera_kind", "limit_dw", 1);
        Ordered("coopera_kind", "limit_dw", "limit_up");
        Written("coopera_kind", "unlock_desc");
        Exactly("coopera_item", "kind", Span(1, 5));
        Refers("coopera_item", "level_lmt", "school_level", "level", optional: true);

        NotEmpty("business_kind");
        Ordered("business_kind", "base_dw", "base_up");
        Ordered("business_kind", "level_dw", "level_up");
        Written("business_name", "name");
        // The count must be strictly greater: 10 plots need at least 11 names.
        Require(Conf.BusinessNames.Count > Conf.BusinessFields.Count, "business_name", "", "needs more names than plots");
        FromOne("business_field", "field");
        Ordered("business_field", "change_dw", "change_up");
        foreach ((ContentRow row, BusinessField plot) in Records<BusinessField>())
        {
            // The first plot has no predecessor, so the lookup gives null, the comparison is false
            // and the plot may be free. With costs 0, 0, 500, 0 the fourth plot fails, because it
            // is free and follows a paid one.
            bool followsPaid = Conf.BusinessFields.GetValueOrDefault(plot.field - 1)?.open_cost > 0;
            row.Require(plot.open_cost > 0 || !followsPaid, "open_cost", "the free plots must come first");
        }
    }
}
