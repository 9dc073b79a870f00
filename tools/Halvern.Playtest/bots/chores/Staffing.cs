/*
 * Works out for each college how many teachers it lacks and offers one recruitment drive at a
 * time, plus a professor to headhunt. A bot attends first, which clears the day's drives and, in
 * the seasonal style, dismisses staff outside the hiring season. It then asks for the wishes anew
 * after each purchase, so every shortage is measured again with the last hires counted.
 */
namespace Halvern.Playtest;

/// <summary>Hires the teachers that the coming intake and the next levels need, and professors to lead research.</summary>
public sealed class Staffing(Bot bot, Enrollment enrollment) : Chore(bot)
{
    private const int Bachelor = (int)StudentType.本科;
    private const int Master = (int)StudentType.研究生;
    private const int CampusDrive = 1;
    private const int OpenDrive = 2;
    private const int Assistant = 1;
    private const int Lecturer = 2;
    private const int Professor = 4;

    /// <summary>Whether to take every applicant of a drive in each college each month, needed or not.</summary>
    public bool Greedy { get; init; }

    /// <summary>Whether to hire only for the enrollment plan, and dismiss everybody once it is sealed.</summary>
    public bool Seasonal { get; init; }

    /// <summary>
    /// Filled by Hire and read only when Greedy, whose demand never runs out: without it the same
    /// drive would be offered again after every purchase.
    /// </summary>
    private HashSet<(int College, int Channel)> DrivesToday { get; } = [];

    /// <summary>From June to the plan: levels are judged and places counted then, and wages before it are wasted.</summary>
    private bool HiringSeason => School.TimeMgr.CurrentTime % 10000 is > 600 and < 715;

    public override void Attend()
    {
        DrivesToday.Clear();
        foreach (CollegeData college in Colleges.Where(_ => Seasonal && !HiringSeason))
        {
            // One visit per rank that still has teachers, since Dismiss empties a single rank.
            foreach (int rank in Tables.TeacherLevels.Keys.Where(rank => college.TeacherMgr.Stat.Get(rank) > 0))
            {
                Visit(college, window => Dismiss(window, rank));
            }
        }
    }

    public override IEnumerable<Wish> Wishes() => Colleges.SelectMany(college => Drives(college).Concat(Headhunt(college)));

    private static int Lack(CondObject goal, CollegeData college) => goal.lmt_value - college.CondValue(goal);

    private IEnumerable<Wish> Drives(CollegeData college)
    {
        // Lecturers come before assistants, and the first shortage found ends the search, so a
        // college offers at most one drive at a time.
        foreach (int channel in (int[])[OpenDrive, CampusDrive])
        {
            int lowest = channel == OpenDrive ? Lecturer : Assistant;
            int lacking = Greedy ? (DrivesToday.Contains((college.Ident, channel)) ? 0 : int.MaxValue) : Lacking(college, lowest);
            if (lacking > 0)
            {
                RecruitKind drive = Tables.RecruitKinds[channel];
                // The estimate counts ten teachers at most, which also keeps the greedy
                // int.MaxValue from making the upkeep absurd.
                long wages = (long)Math.Min(lacking, 10) * Tables.TeacherLevels[lowest].wage;
                yield return new Wish(drive.name, Urge.Need, drive.cost, wages, () => Hire(college, channel, lacking));
                yield break;
            }
        }
    }

    /// <summary>How many more teachers of at least a rank the college should have.</summary>
    private int Lacking(CollegeData college, int rank)
    {
        int degree = rank == Lecturer ? Master : Bachelor;
        // A college without cohorts yields 0 here; Max alone would throw on the empty sequence.
        int largest = college.StudentMgr.InGrades(degree).Select(cohort => cohort.GetCount()).DefaultIfEmpty().Max();
        // Out of season a seasonal bot plans for no students; others plan for the largest cohort
        // they already have.
        int places = HiringSeason ? Math.Max(largest, enrollment.Demand(college, degree)) : Seasonal ? 0 : largest;
        int perTeacher = Tables.TeacherLevels[rank].GetCount(degree);
        // Rounds up to whole teachers: 95 places, 60 covered and 20 per teacher give (35 + 19) /
        // 20 = 2. With places to spare the result is zero or negative, which the caller takes as
        // no shortage.
        int forPlaces = (places - college.TeacherMgr.MaxTeach(degree) + perTeacher - 1) / perTeacher;
        IEnumerable<int> forLevels = Unmet(college, CondType.学院教师).Where(Asks).Select(goal => Lack(goal, college))
            .Concat(Goals.Unmet(School).Where(goal => Asks(goal) && Colleges.Count() > 1)
                .Select(goal => goal.lmt_value - School.CondValue(goal)));
        // The appended forPlaces also keeps Max from failing when no level asks for teachers.
        return HiringSeason ? forLevels.Append(forPlaces).Max() : forPlaces;

        bool Asks(CondObject goal) => goal.lmt_type == (int)CondType.学院教师 && goal.lmt_args1 == rank;
    }

    private void Hire(CollegeData college, int channel, int count) => Visit(college, window =>
    {
        DrivesToday.Add((college.Ident, channel));
        Turn(window, "zpBtn");
        Hands.Press(window, "Btn", channel);
        // TakeWhile reads count afresh before each row, so the loop ends once the rows so far have
        // covered the demand.
        foreach (RecruitItem rank in Hands.All<RecruitItem>(window).TakeWhile(_ => count > 0).Where(rank => rank.recruitMax > 0))
        {
            // Aims half a step below the number wanted: 3 of 10 slides to 0.25. What is left is
            // then reduced by the row's own recruitXZ, not by the number aimed for.
            Hands.Game.Slide(rank.nSlider, (Math.Min(count, rank.recruitMax) - 0.5f) / rank.recruitMax);
            count -= rank.recruitXZ;
        }

        Hands.Press(window, "YesBtn");
    });

    private IEnumerable<Wish> Headhunt(CollegeData college)
    {
        bool forLevel = Unmet(college, CondType.学院教师).Any(goal => goal.lmt_args1 == Professor);
        // Research wants one professor per college level, as long as projects remain.
        bool forResearch = college.TeacherMgr.GetCount(Professor) < college.Attr.Level.Value && !college.ProjectMgr.IsOver;
        if (!(Greedy || forLevel || forResearch))
        {
            yield break;
        }

        int retirement = ConfManager.GetConstInt("TeacherRetAge");
        // Weighs points by the years left to work: with retirement at 60, 50 points at age 40
        // (1000) beat 90 points at age 55 (450).
        TeacherNpc? best = college.RecruitMgr.Npcs.Datas.Values.MaxBy(it => it.Point * (retirement - it.Age));
        if (best != null && best.Age < retirement - 5)
        {
            yield return new Wish(best.Name, Urge.Goal, RecruitMgr.Price(best), best.Wage, () => Browse(college, window =>
            {
                Hands.Press(window, "Button", best.Ident);
                Hands.Game.Confirm();
            }));
        }
        else if (college.RecruitMgr.CanRefresh())
        {
            // Costs nothing, and comes up only when no candidate has more than five years left.
            // The next round of wishes then looks at the new list, until CanRefresh refuses.
            yield return new Wish("", Urge.Need, 0, 0, () => Browse(college, window => Hands.Press(window, "sxBtn")));
        }
    }

    private void Browse(CollegeData college, Action<FormControl> work) => Visit(college, window =>
    {
        Turn(window, "zpBtn");
        Hands.Press(window, "Btn", (int)RecruitType.Headhunt);
        work(window);
    });

    private void Dismiss(FormControl window, int rank)
    {
        Turn(window, "jsBtn");
        Hands.Press(window, "jgBtn", rank);
        // The slider's far end takes in the whole rank.
        Hands.Game.Slide(Hands.One<Slider>(window), 1);
        Hands.Press(window, "YesBtn");
    }
}
