/*
 * Cross-checks the tables that describe colleges and reports the rows that contradict one another.
 * Check runs three passes over colleges, projects and awards; none needs a result from another,
 * and a failed rule does not stop the rules after it. Most rules are phrased with the table
 * helpers inherited from Rules, while typed loops handle what spans several columns or tables.
 * Lineage walks a project's forerunners, both for the loop test here and for ConditionRules, which
 * uses it to decide whether a project can start.
 */
namespace Halvern.Playtest;

/// <summary>Colleges with their majors, electives, buildings, research and awards.</summary>
internal sealed class CollegeRules(ContentSet content) : Rules(content)
{
    private const string Foreign = "this college has no such id";

    /// <summary>
    /// CheckColleges requires the "college" column of these tables to name a college_item row, so a
    /// table listed here must have that column.
    /// </summary>
    private static readonly string[] OwnedTables =
        ["subject_item", "electiv_item", "cbuild_item", "project_item", "awards_item", "teacher_skill", "project_prize"];

    /// <summary>A project and its forerunners, latest first. It stops where a chain would repeat.</summary>
    public static IEnumerable<ProjectItem> Lineage(ConfManager conf, ProjectItem project)
    {
        HashSet<int> seen = [];
        ProjectItem? step = project;
        // Add returns false for an id already met, which ends a loop: if 5 needs 7 and 7 needs 5,
        // the walk yields 5, 7 and stops. A need_project without a row gives null and ends it too.
        while (step is not null && seen.Add(step.id))
        {
            yield return step;
            step = conf.ProjectItem1s.GetValueOrDefault(step.need_project);
        }
    }

    public override void Check()
    {
        CheckColleges();
        CheckProjects();
        CheckAwards();
    }

    private void CheckColleges()
    {
        FromOne("college_level", "level");
        Refers("college_item", "kind", "college_kind", "kind");
        Within("college_item", "elct_limit1", 1);
        Ordered("college_item", "elct_limit1", "elct_limit2");
        Array.ForEach(OwnedTables, table => Refers(table, "college", "college_item"));
        Grid("subject_item", ("college", Conf.CollegeItems.Keys));
        Grid("electiv_item", ("college", Conf.CollegeItems.Keys));
        Refers("subject_item", "limit", "college_level", "level", optional: true);
        Refers("electiv_item", "level_lmt", "college_level", "level", optional: true);
        Written("subject_item", "name");
        foreach ((ContentRow row, SubjectItem subject) in Records<SubjectItem>())
        {
            // 20240315 splits into month 3 and day 15. The lower bound demands a year, since a
            // bare 315 would split the same way.
            bool isDate = subject.time >= 10000 && IsDate(subject.time / 100 % 100, subject.time % 100);
            row.Require(subject.time == 0 || isDate, "time", "must be a date, yyyymmdd");
        }

        LevelChains("cbuild_item", "cbuild_level");
        Refers("cbuild_level", "project_kind", "project_kind", "kind", optional: true);
    }

    private void CheckProjects()
    {
        Refers("project_kind", "college", "college_item", optional: true);
        Refers("project_item", "level", "project_level", "level");
        Refers("project_item", "kind", "project_kind", "kind");
        Within("project_item", "point", 1);
        Within("project_item", "fund", 1);
        foreach ((ContentRow row, ProjectItem project) in Records<ProjectItem>())
        {
            // The cast comes before the multiplication so that a large point × rate is not cut to
            // 32 bits and made to look affordable.
            row.Require(project.fund >= (long)project.point * project.rate, "fund", "runs out before point × rate is spent");
            SubjectItem? subject = Conf.SubjectItem1s.GetValueOrDefault(project.need_subject);
            ProjectItem? forerunner = Conf.ProjectItem1s.GetValueOrDefault(project.need_project);
            // A subject that is not found gives null, which equals no college, so a dangling id is
            // reported here as well. Only 0 means that no subject is needed, whereas need_project
            // accepts negatives too.
            row.Require(project.need_subject == 0 || subject?.college == project.college, "need_subject", Foreign);
            row.Require(project.need_project <= 0 || forerunner?.college == project.college, "need_project", Foreign);
            // Lineage ends either at an id with no row or at a project already seen. If the last
            // step still names an existing project, it must be the second case. Last cannot fail,
            // because the project itself is yielded first.
            bool loops = Conf.ProjectItem1s.ContainsKey(Lineage(Conf, project).Last().need_project);
            row.Require(!loops, "need_project", "the chain of forerunners is a loop");
            foreach (int code in project.award.Keys)
            {
                bool exists = Conf.ArticleLevels.ContainsKey(code - 100) || Conf.PatentLevels.ContainsKey(code - 200);
                row.Require(exists, "award", $"{code} is neither 100 + an article level nor 200 + a patent level");
            }
        }

        Grid("project_apply", ("colg_lv", SchoolLevels), ("proj_lv", Conf.ProjectLevels.Keys));
        Ordered("project_apply", "min_rate", "max_rate");
        Within("project_apply", "max_rate", 0, 100);
        Ordered("patent_level", "share_dw", "share_up");
    }

    private void CheckAwards()
    {
        Refers("awards_item", "level", "awards_level", "level");
        Within("awards_item", "times", 1);
        Grid("project_prize", ("awards_id", Conf.AwardsItem1s.Keys));
        Within("project_prize", "rate", 0, 100);
        foreach ((ContentRow row, AwardsItem award) in Records<AwardsItem>())
        {
            // 1225 splits into month 12 and day 25. 229 is refused, because IsDate measures months
            // in year 1, which is not a leap year.
            row.Require(IsDate(award.time / 100, award.time % 100), "time", "must be a day of every year, mmdd");
        }

        foreach ((ContentRow row, ProjectPrize prize) in Records<ProjectPrize>())
        {
            int college = prize.college;
            // The prize, its project and its award must share one college; an id that is not found
            // counts as foreign.
            row.Require(Conf.ProjectItem1s.GetValueOrDefault(prize.proj_id)?.college == college, "proj_id", Foreign);
            row.Require(Conf.AwardsItem1s.GetValueOrDefault(prize.awards_id)?.college == college, "awards_id", Foreign);
        }
    }
}
