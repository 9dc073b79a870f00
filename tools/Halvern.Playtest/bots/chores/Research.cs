/*
 * For each college with a free professor, offers its paused projects and the cheapest one that
 * GetNStart returns. Both kinds of wish end in Lead, which goes through the same screen and
 * differs only in the list and button it is given.
 */
namespace Halvern.Playtest;

/// <summary>Gives every free professor a project, with a grant, and resumes those that were halted.</summary>
public sealed class Research(Bot bot) : Chore(bot)
{
    public override IEnumerable<Wish> Wishes()
    {
        foreach (CollegeData college in Colleges.Where(college => college.TeacherMgr.GetFreeNpcs().Count > 0))
        {
            foreach (ProjectData halted in college.ProjectMgr.Unfinished().Where(project => project.State == ProjectState.Pause))
            {
                yield return new Wish(
                    halted.Item.name, Urge.Goal, halted.NeedMoney, 0, () => Lead(college, "yksBtn", "zzBtn", halted.Ident));
            }

            int running = college.ProjectMgr.Unfinished().Count();
            // Unfinished projects, paused ones included, count as if done: a goal of 3 with 1
            // reached and 2 running asks for no more, and the next project drops to Extra.
            bool asked = Unmet(college, CondType.学院科研).Any(goal => college.CondValue(goal) + running < goal.lmt_value);
            if (college.ProjectMgr.GetNStart().MinBy(item => item.fund) is { } next)
            {
                yield return new Wish(
                    next.name, asked ? Urge.Goal : Urge.Extra, next.fund, 0, () => Lead(college, "wksBtn", "sbBtn", next.id));
            }
        }
    }

    private void Lead(CollegeData college, string list, string button, int project) => Visit(college, window =>
    {
        Turn(window, "kyBtn");
        Turn(window, list);
        Hands.Press(window, button, project);

        // The ablest stands first.
        Hands.Press(Hands.All<LeaderRow>(window)[0].Button);
        Hands.Press(window, "YesBtn");
    });
}
