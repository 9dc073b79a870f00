/*
 * Plays one day of a school by calling the model directly. PlayDay first handles the fixed dates
 * of the academic year, then on the 15th settles the month's money and goes through campus,
 * ventures and colleges. It holds no changing state of its own, so everything it does lands in the
 * SchoolData passed in, and a reloaded school can be played on at once. Many steps ask a Can
 * method first and go on only if it answers 正确. The ids it uses are those of FullSchoolTables.
 */
using Halvern.Conf;
using Halvern.Data;
using Halvern.Playtest;
using static Halvern.ConfigType;

namespace Halvern.Tests;

/// <summary>Does by model calls what the player and the dated events do, saying yes to everything it can pay for.</summary>
internal static class ModelPlayer
{
    private static readonly int[] Degrees = [1, 2];

    private static ConfManager Tables => ConfManager.Instance;

    public static void PlayDay(SchoolData school)
    {
        // Must come before the early return, since none of its dates is the 15th.
        RunAcademicYear(school);
        if (school.TimeMgr.CurrentDay != 15)
        {
            return;
        }

        school.Attr.Money.Change(school.GetIncome() - school.GetExpend());
        school.HandleUpg();
        RunCampus(school);
        RunVentures(school);

        // The longer id first, so that the shorter is absent from some saves.
        school.CollegeMgr.DoBuild(10, 12);
        // College 1 is missing from earlier saves. The result is ignored, so a refused call is
        // simply repeated next month.
        if (school.TimeMgr.CurrentYear >= 2022)
        {
            school.CollegeMgr.DoBuild(11, 1);
        }

        // A college still being built is passed over until its state is Normal.
        foreach (var college in school.CollegeMgr.Datas.Values.Where(college => college.Build.State == BuildState.Normal))
        {
            RunCollege(college);
            RunResearch(college);
        }
    }

    private static void RunAcademicYear(SchoolData school)
    {
        var colleges = school.CollegeMgr;
        // Drops the year from a yyyymmdd number: 20240220 becomes 220, the 20th of February.
        switch (school.TimeMgr.CurrentTime % 10000)
        {
            case 110:
                school.Attr.Teach = 0;
                colleges.StudentGrow();
                colleges.StudentDown();
                colleges.TeacherGrow();
                colleges.HandleRet();
                colleges.HandleUpg();
                break;
            case 220:
                school.Attr.Teach = 2;
                RunGovernment(school);
                break;
            case 630:
                school.Attr.Teach = 0;
                Array.ForEach(Degrees, colleges.Graduate);
                school.DoStudentChange();
                break;
            case 701:
                foreach (var degree in Degrees)
                {
                    // The plans must be in place before the enrolment and admission calls that
                    // follow.
                    colleges.EnrollList(degree).ForEach(college => college.EnrollMgr.GetData(degree)!.SetPlan(40, 900));
                }

                colleges.EnrollPub(1, 1, 1.25f);
                Array.ForEach(Degrees, colleges.StudentAdm);
                break;
            case 901:
                colleges.StudentReg();
                school.DoStudentChange();
                school.Attr.Money.Change(colleges.GetStuFee());
                school.Attr.Teach = 1;
                break;
        }
    }

    private static void RunGovernment(SchoolData school)
    {
        var govern = school.GovernMgr;
        govern.CalcSubsidy(school.SfeelCalc()!);
        govern.Activity.Append(1);
        govern.ActivityHold(Tables.ActivityItems[1]);
        if (govern.CheckContest())
        {
            govern.Contest.Append(1);
            govern.ContestHold(Tables.ContestItems[1]);
        }

        // A new loan is taken only when nothing is left to refund; 3 is the year of the single
        // school_loan row.
        if (govern.GetRefund() == 0)
        {
            govern.LoanStart(3);
        }

        school.RecordMgr.Thing.Append(1, 1);
        school.WarningMgr.GetData(1)!.StartCorrect();
    }

    private static void RunCampus(SchoolData school)
    {
        StorageBuild[] buildings =
            [school.LibraryMgr.Build, school.StadiumMgr.Build, school.ServiceMgr.Build, school.AssociaMgr.Build];
        // Count calls Build on all four, where Any would stop at the first success. Facilities
        // wait for a month in which no building was started, and in any case until 2021.
        if (buildings.Count(building => building.Build() == ErrorCode.正确) > 0 || school.TimeMgr.CurrentYear == 2020)
        {
            return;
        }

        school.LibraryMgr.Auto.Value = school.StadiumMgr.Open.Value = 1;
        // Family numbers 2 to 8; each must exist, or the loop fails on null.
        foreach (var family in Enumerable.Range(2, 7).Select(number => school.GetFamily(number)!))
        {
            family.DoBuild(1);
            Upgrade(family.Facilities);
        }

        if (school.DormtryMgr.GetData(1) is { } dormitory && !dormitory.Enough() && dormitory.CanExpend(90) == ErrorCode.正确)
        {
            dormitory.Expend(90);
        }
    }

    private static void RunVentures(SchoolData school)
    {
        school.BusinessMgr.DoExpend();
        foreach (var plot in school.BusinessMgr.Datas.Values.Where(plot => !plot.HasShop()))
        {
            plot.DoFind();
            school.BusinessMgr.LetToAnyShop(plot);
        }

        school.InviteAllPartners();

        // The pattern covers both a club not yet founded and one that already has support.
        if (school.AssociaMgr.GetData(12) is { Support.Value: 0 } club && club.CanSupport() == ErrorCode.正确)
        {
            club.DoSupport();
        }
    }

    private static void RunCollege(CollegeData college)
    {
        if (college.Ident == 12 && college.Attr.Level.Value > 1)
        {
            college.CbuildMgr.DoBuild(1);
        }

        Upgrade(college.CbuildMgr.Datas.Values);
        // Where is evaluated lazily, so each CanOpen runs after the previous subject was opened
        // and sees the money that is left.
        foreach (var subject in college.SubjectMgr.Datas.Values.Where(subject => subject.CanOpen() == ErrorCode.正确))
        {
            subject.Open();
        }

        if (college.Root.TimeMgr.CurrentMonth == 10)
        {
            college.RecruitMgr.DoRecruit(1);
            college.RecruitMgr.RecruitStat(1, 2);
            college.TeacherMgr.FireStat(1, 1);
            college.RecruitMgr.DoRefresh(bonus: false);
            college.RecruitMgr.RecruitNpc(1);
            college.CombineMgr.AddCombine(21, 200, 10);
            // Never asks for more students than the college has, down to none.
            college.GiveStbonus(50, Math.Min(5, college.StudentMgr.GetCount()));
            college.ReduceScount(1);
        }
    }

    private static void RunResearch(CollegeData college)
    {
        var projects = college.ProjectMgr;
        if (college.TeacherMgr.GetFreeNpcs() is [var leader, ..])
        {
            // A paused project gets the free leader first. A new one starts only if nothing is
            // paused and GetTchDatas is empty, so at most one of the two happens a month.
            if (projects.Datas.Values.FirstOrDefault(project => project.State == ProjectState.Pause) is { } paused)
            {
                paused.Conti(leader.Ident);
            }
            else if (projects.GetNStart() is [var item, ..] && projects.GetTchDatas().Count == 0)
            {
                projects.Start(item.id, leader.Ident, projects.GetApply(item.id));
            }
        }

        foreach (var patents in college.PatentMgr.Datas.Values)
        {
            patents.Empower(patents.Nrandom);
        }
    }

    private static void Upgrade(IEnumerable<FacilityData> facilities)
    {
        // The check runs just before each upgrade, so earlier ones in the loop count against later
        // ones.
        foreach (var facility in facilities.Where(facility => facility.CanUpgrade() == ErrorCode.正确))
        {
            facility.Upgrade();
        }
    }
}
