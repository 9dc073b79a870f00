/*
 * Checks the tables of teachers' ranks, names, skills and wages, and the ways of recruiting them.
 * Check handles ranks first, then recruiting, then the plain tables, but no step relies on an
 * earlier one. What binds them is NamedLevel: the top rank is the only one marked npc, headhunting
 * must offer exactly that rank, and the recruit_calc bands must stay below it.
 */
namespace Halvern.Playtest;

/// <summary>Teachers' ranks, wages and skills, and the three ways to recruit them.</summary>
internal sealed class TeacherRules(ContentSet content) : Rules(content)
{
    /// <summary>
    /// The top rank. Raising it also widens the range allowed in recruit_calc and moves the npc and
    /// headhunting demands to the new rank.
    /// </summary>
    private const int NamedLevel = 4;

    public override void Check()
    {
        CheckRanks();
        CheckRecruiting();
        NotEmpty("teacher_name");
        Written("teacher_name", "name");
        Refers("teacher_skill", "project_kind", "project_kind", "kind", optional: true);
        Grid("teacher_skill", ("college", Conf.CollegeItems.Keys));
        // The union adds level 4 even when teacher_wage has no row for it, so a missing top rank
        // is reported instead of passing unseen.
        Grid("teacher_wage", ("tch_lv", Conf.TeacherWages.Keys.Union([NamedLevel])), ("colg_lv", CollegeLevels));
        Ordered("teacher_wage", "min_ratio", "max_ratio");
    }

    private void CheckRanks()
    {
        Exactly("teacher_level", "level", Span(1, NamedLevel));
        Ordered("teacher_level", "min_age", "max_age");
        Ordered("teacher_level", "min_point", "max_point");
        // One rank with a positive init_count is enough; the others may be 0.
        Require(Conf.TeacherLevels.Values.Any(rank => rank.init_count > 0), "teacher_level", "init_count", "all are 0");
        foreach ((ContentRow row, TeacherLevel rank) in Records<TeacherLevel>())
        {
            row.Require(rank.npc == (rank.level == NamedLevel ? 1 : 0), "npc", "must be 1 at the top level and 0 below");
            if (rank.level == NamedLevel)
            {
                row.Require(rank.up_point <= 0, "up_point", "must be 0 at the top level");
                // The bound is strict: with a retirement age of 60, the oldest allowed max_age is
                // 59.
                row.Require(rank.max_age < Constant("TeacherRetAge"), "max_age", "must be below TeacherRetAge");
            }
        }
    }

    private void CheckRecruiting()
    {
        Exactly("recruit_kind", "kind", [1, 2, 3]);
        foreach ((ContentRow row, RecruitKind way) in Records<RecruitKind>())
        {
            bool headhunt = way.kind == (int)RecruitType.Headhunt;
            // The comparison with 0 binds first, so this demands both directions: headhunting
            // needs npc above 0, and every other way needs 0 or less. The cost test below works
            // alike, with the sign turned round.
            row.Require(way.npc > 0 == headhunt, "npc", "must be above 0 for headhunting only");
            row.Require(way.cost < 0 == headhunt, "cost", "must be negative (monthly wages) for headhunting only");
            // The pattern accepts a list of exactly one element, 4. An empty list or [3, 4] fails
            // for headhunting, while the other ways pass whatever they hold.
            row.Require(!headhunt || way.level is [NamedLevel], "level", $"must be [{NamedLevel}]");
        }

        Grid("recruit_calc", ("kind", [1, 2]), ("college_lv", CollegeLevels));
        // Level 4 is kept out of these bands, leaving teacher levels 1 to 3.
        Within("recruit_calc", "teacher_lv", 1, NamedLevel - 1);
        Ordered("recruit_calc", "min", "max");
    }
}
