/*
 * Works out, for each condition on a school or college level, the largest value that the tables
 * allow, and reports the condition if it asks for more. MostForSchool answers for the school and,
 * for conditions about colleges, adds up what MostForCollege gives for the best of them.
 * MostForCollege is also asked directly for college conditions, with the level below the target,
 * since that is where the college stands while it tries to rise. Both switch on the condition
 * type, and a type without an arm yields 0, so a positive demand of that type is reported.
 */
namespace Halvern.Playtest;

/// <summary>Every level can be reached: no condition asks for more than the tables can ever give.</summary>
internal sealed class ConditionRules(ContentSet content) : Rules(content)
{
    private const int CollegeSites = 10;
    /// <summary>
    /// Stands for "no bound in the tables". It is a long so that ten of them can be summed without
    /// overflow.
    /// </summary>
    private const long Unlimited = int.MaxValue;

    public override void Check()
    {
        CheckLevels("school_cond", "school_level", SchoolLevels);
        CheckLevels("college_cond", "college_level", CollegeLevels);
        foreach ((ContentRow row, SchoolCond cond) in Records<SchoolCond>())
        {
            long most = MostForSchool(cond);
            row.Require(cond.lmt_value <= most, "lmt_value", $"the school can reach at most {most}");
        }

        foreach ((ContentRow row, CollegeCond cond) in Records<CollegeCond>())
        {
            // A college condition applies to all colleges, so the weakest decides. The first one
            // that falls short is reported and the rest are skipped, giving one report per row.
            foreach (int college in Conf.CollegeItems.Keys)
            {
                long most = MostForCollege(cond, college, cond.level - 1);
                if (cond.lmt_value > most)
                {
                    row.Require(false, "lmt_value", $"college {college} can reach at most {most}");
                    break;
                }
            }
        }
    }

    /// <summary>
    /// An impossible condition is worth 0 rather than being an error, so a demand of 0 still
    /// passes.
    /// </summary>
    private static long If(bool possible, long most = Unlimited) => possible ? most : 0;

    /// <summary>
    /// Counts the things whose top level is at least the given one. Each chain needs a row, since
    /// Max throws on an empty one.
    /// </summary>
    private static long Reaching<T>(OrderedDictionary<int, OrderedDictionary<int, T>> levels, int level) =>
        levels.Values.Count(chain => chain.Keys.Max() >= level);

    private void CheckLevels(string table, string levelTable, IEnumerable<int> levels)
    {
        // Level 1 is where things start, so it needs no conditions, and the Within below refuses
        // rows for it.
        Grid(table, ("level", levels.Where(level => level > 1)));
        Refers(table, "level", levelTable, "level");
        Within(table, "level", 2);
        Written(table, "desc");
    }

    private long MostForSchool(CondObject cond)
    {
        int least = cond.lmt_args1;
        int topCollegeLevel = CollegeLevels.DefaultIfEmpty().Max();
        // The second arm is a range over the numeric order of CondType, so a member inserted
        // between its ends would be handled there. It takes the ten largest college results,
        // because no more colleges are counted at once. The facility arms count buildings that can
        // reach the asked level, and partners count only if they open before the target level.
        return (CondType)cond.lmt_type switch
        {
            CondType.学院等级 => If(least <= topCollegeLevel, Math.Min(CollegeSites, FoundableBelow(cond.level).Count())),
            >= CondType.学院教师 and <= CondType.累计留学 => FoundableBelow(cond.level)
                .Select(college => MostForCollege(cond, college, topCollegeLevel)).OrderDescending().Take(CollegeSites).Sum(),
            CondType.食堂等级 => Reaching(Conf.CanteenLevels, least),
            CondType.宿舍等级 => Reaching(Conf.DormtryLevels, least),
            CondType.图书馆等级 => Reaching(Conf.LibraryLevels, least),
            CondType.体育馆等级 => Reaching(Conf.StadiumLevels, least),
            CondType.服务等级 => Reaching(Conf.ServiceLevels, least),
            CondType.社团等级 => Reaching(Conf.AssociaLevels, least),
            CondType.后勤等级 => Reaching(Conf.LogistcLevels, least),
            CondType.合作数据 => Conf.CooperaItem1s.Values.Count(partner => partner.kind == least && partner.level_lmt < cond.level),
            _ => 0,
        };
    }

    /// <summary>
    /// A college's building carries the college's own id. For a condition on level 4, a level_limit
    /// of 3 counts and 4 does not, as the college must be there before the rise. A college without
    /// a building row is taken as unlimited.
    /// </summary>
    private IEnumerable<int> FoundableBelow(int schoolLevel) =>
        Conf.CollegeItems.Keys.Where(id => (Conf.BuildItem1s.GetValueOrDefault(id)?.level_limit ?? 0) < schoolLevel);

    /// <summary>The most that a college can show while its own level is at most <paramref name="level"/>.</summary>
    private long MostForCollege(CondObject cond, int college, int level)
    {
        int least = cond.lmt_args1;
        // For the employment, study and salary types, lmt_args1 is handed to GetFlag and is not a
        // minimum, unlike in the other arms.
        bool teaches = Conf.CollegeLevels.Values.Any(row => row.level <= level && row.GetFlag(cond.lmt_args1) > 0);
        List<ProjectItem> projects = [.. Conf.ProjectItem2s.GetValueOrDefault(college, []).Values.Where(p => CanStart(p, level))];
        // Articles add up the award amounts, while patents count the award entries whatever their
        // amounts. Average rates are bounded by 100; a run of good years has no bound, provided
        // that the rate it asks for in lmt_args2 is within 100.
        return (CondType)cond.lmt_type switch
        {
            CondType.学院等级 => level,
            CondType.学院教师 => If(Conf.TeacherLevels.Keys.Any(rank => rank >= least)),
            CondType.学院文章 => Yields(ProjectAward.文章).Sum(),
            CondType.学院专利 => Yields(ProjectAward.专利).Count(),
            CondType.学院奖项 => If(Conf.ProjectPrizes.GetValueOrDefault(college, []).Values.SelectMany(list => list).Any(Wins)),
            CondType.学院设施 => Conf.CbuildItem2s.GetValueOrDefault(college, []).Keys
                .Count(id => Conf.CbuildLevels.GetValueOrDefault(id, []).Keys.Any(built => built >= least)),
            CondType.学院选修 => Conf.ElectivItem2s.GetValueOrDefault(college, []).Values.Count(item => item.level_lmt <= level),
            CondType.累计毕业 or CondType.累计升学 => Unlimited,
            CondType.学院科研 => projects.Count(project => project.level >= least),
            CondType.学院专业 => Conf.SubjectItem2s.GetValueOrDefault(college, []).Values.Count(item => item.limit <= level),
            CondType.平均就业率 or CondType.平均升学率 => If(teaches, 100),
            CondType.连续就业率 or CondType.连续升学率 => If(teaches && cond.lmt_args2 <= 100),
            CondType.平均平均工资 or CondType.连续平均工资 => If(teaches),
            _ => 0, // includes 累计留学: nothing ever sends a graduate abroad
        };

        // An award key is the kind times 100 plus a level: 103 is kind 1 at level 3, which passes
        // when least is 2, while 101 does not.
        IEnumerable<int> Yields(ProjectAward kind) => projects.SelectMany(project => project.award)
            .Where(award => award.Key / 100 == (int)kind && award.Key % 100 >= least)
            .Select(award => award.Value);

        // A prize can be won only if its rate is positive, its project can start at this level,
        // and its award is given at least once and ranks high enough.
        bool Wins(ProjectPrize prize) => prize.rate > 0
            && projects.Exists(project => project.id == prize.proj_id)
            && Conf.AwardsItem1s.GetValueOrDefault(prize.awards_id) is { times: > 0 } award && award.level >= least;
    }

    /// <summary>Every subject that the project and its forerunners need can open at the college level.</summary>
    private bool CanStart(ProjectItem project, int level) => CollegeRules.Lineage(Conf, project)
        .All(step => (Conf.SubjectItem1s.GetValueOrDefault(step.need_subject)?.limit ?? 0) <= level);
}
