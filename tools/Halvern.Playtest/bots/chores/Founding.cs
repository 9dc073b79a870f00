/*
 * Offers one new college at a time, for the first site whose mapID is not yet taken, and a wish
 * for each major not yet open in the colleges already founded. Making the wishes presses nothing:
 * the clicks sit in each wish's action and run when a bot buys it.
 */
using static Halvern.ConfigType;

namespace Halvern.Playtest;

/// <summary>Founds colleges, and opens their majors.</summary>
/// <param name="sitesPerLevel">Sites to use for each school level; the rest wait for the colleges that open later.</param>
public sealed class Founding(Bot bot, int sitesPerLevel) : Chore(bot)
{
    private const int CollegeKind = 1;

    public override IEnumerable<Wish> Wishes() => NextCollege().Concat(Colleges.SelectMany(Majors));

    private IEnumerable<Wish> NextCollege()
    {
        CollegeMgr colleges = School.CollegeMgr;
        CollegeBtnData? site = CollegeBtns.nInstace.Sites.FirstOrDefault(site => !colleges.Map.Datas.ContainsKey(site.mapID));
        // Lack of money does not rule a college out, so it can be saved for. The highest
        // level_limit wins, then the lowest cost: of limits 1, 3, 3 at 50, 90, 70 the last is
        // taken.
        BuildItem? next = Tables.BuildItem2s[CollegeKind].Values
            .Where(item => colleges.CanBuild(item.id) is ErrorCode.正确 or ErrorCode.货币不够)
            .MinBy(item => (-item.level_limit, item.build_cost));
        // With sitesPerLevel 2, a school at level 3 stops at six colleges.
        if (site == null || next == null || colleges.Datas.Count >= sitesPerLevel * Level)
        {
            yield break;
        }

        // It comes with as many teachers as the first college did.
        long wages = Tables.TeacherLevels.Values.Sum(rank => (long)rank.wage * rank.init_count);
        yield return new Wish(next.name, Urge.Growth, next.build_cost, wages, () => Hands.Press(
            Hands.All<itemBtn>(Hands.Open(site), "openBtn").First(offer => offer.Data<CreateBtnData>().collegeID == next.id)));
    }

    private IEnumerable<Wish> Majors(CollegeData college) =>
        from major in college.SubjectMgr.Datas.Values
        where major.State == SubjectState.Notopen
        let urge = Unmet(college, CondType.学院专业).Any() ? Urge.Goal : Urge.Extra
        select new Wish(major.Item.name, urge, major.Item.cost, 0, () => Visit(college, window =>
        {
            Hands.Press(window, "majorBtn");
            Hands.Press(window, "Button", major.Ident);
        }));
}
