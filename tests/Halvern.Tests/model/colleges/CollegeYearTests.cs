/*
 * Runs the yearly and monthly events of a college: awards, teacher shortages, scholarships, and
 * the figures on graduates and student mood. The cases set up cohorts or projects, move the
 * calendar or call the college directly, then compare notices, money and attributes. Report
 * bundles the three graduation figures in one tuple.
 */
using Halvern.Conf;
using Halvern.Data;

namespace Halvern.Tests;

public sealed class CollegeYearTests : CollegeFixture
{
    /// <summary>
    /// Projects 2 and 3 tie at 9 points and 2 wins, although project 1 has the rate of 98. With a
    /// period of 2, a project finished on 20200902 still counts on 20220902; one finished a day
    /// earlier does not.
    /// </summary>
    [Theory]
    [InlineData(20200902, 2, false, "2 wins 9")]
    [InlineData(20200901, 2, false, "")] // Finished a day too long ago.
    [InlineData(20210101, 0, false, "")] // No period: never judged.
    [InlineData(20210101, 4, false, "")] // 2022 is not its year.
    [InlineData(20210101, 2, true, "")] // The leader has left.
    public void AnAwardGoesToTheLargestRecentProjectOnItsDay(int finished, int period, bool leaderLeft, string expected)
    {
        Start(
            ("project_item", "[{'id':1,'college':1,'point':5}, {'id':2,'college':1,'point':9}, {'id':3,'college':1,'point':9}]"),
            ("awards_item", $"[{{'id':9,'college':1,'times':{period},'time':902}}]"),
            ("project_prize", """
                [{'college':1,'awards_id':9,'proj_id':1,'rate':98}, {'college':1,'awards_id':9,'proj_id':2,'rate':1},
                 {'college':1,'awards_id':9,'proj_id':3,'rate':1}, {'college':1,'awards_id':9,'proj_id':4,'rate':1}]
                """));
        Rig.Calendar.Init(finished);
        foreach (var item in College.ProjectMgr.GetNStart())
        {
            College.ProjectMgr.Start(item.id, 1, 0);
            // Ten points exceed the largest need of 9, so the projects finish on the date just
            // set.
            College.ProjectMgr.Datas[item.id].AddPoint(10, 0);
        }

        if (leaderLeft)
        {
            College.TeacherMgr.FireNpc(1);
        }

        var won = "";
        School.OnProjectPrize += (project, award) => won += $"{project} wins {award}";
        Rig.Calendar.Init(20220830);
        Rig.Advance(6);

        Assert.Equal((expected, expected == "" ? 0 : 1), (won, College.Awards.Get(9)));
    }

    [Fact]
    public void AShortageOfTeachersIsAnnouncedMonthlyInTerm()
    {
        Start();
        AddCohort(Bachelor, 2020, [100]);
        AddCohort(Bachelor, 2019, [101]);
        List<string> notices = [];
        School.OnSchoolNotify += notices.Add;

        Rig.AdvanceTo(20201015);
        // October begins before Teach is 1 and stays silent. November and December each bring a
        // notice, and the recruit ends them before January.
        School.Attr.Teach = 1;
        Rig.AdvanceTo(20201215);
        Assert.Equal([2], College.TeacherEnough(Bachelor));
        College.RecruitMgr.RecruitStat(1, 1);
        Rig.AdvanceTo(20210115);

        Assert.Equal(["理学院缺教师", "理学院缺教师"], notices);
    }

    /// <summary>
    /// The power of 40 is scaled by the share of the 200 current students: 10 / 200 × 40 = 2, and
    /// 100 / 200 × 40 = 20. An amount of 400 matches no row, so nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(500, 10, 5000, 32)]
    [InlineData(400, 10, 0, 30)]
    [InlineData(30_000_000, 100, 3_000_000_000, 50)]
    public void ScholarshipsMotivateEveryCurrentCohort(int amount, int count, long cost, float power)
    {
        Start(("stbonus_level", "[{'clevel':1,'level':500,'power':40}, {'clevel':1,'level':30000000,'power':40}]"));
        Rig.Money = 4_000_000_000;
        StudentData[] cohorts = [AddCohort(Bachelor, 2020, [150]), AddCohort(Master, 2020, [50])];
        College.AddValue(EffectType.StudentPower, 30, 0);
        AddGraduates(2019, work: 0, up: 0, wage: 0);
        School.DoStudentChange();

        Assert.Equal(power - 30, College.CalcStbonus(amount, count));
        College.GiveStbonus(amount, count);

        Assert.Equal(4_000_000_000 - cost, Rig.Money);
        Assert.All(cohorts, cohort => Assert.Equal(power, cohort.Attr.Power));
        Assert.Equal(0, College.StudentMgr.GetDepart(Bachelor)!.Attr.Power);
    }

    [Fact]
    public void TheGraduationReportPoolsTheColleges()
    {
        Start();
        var second = FoundSecondCollege();
        Assert.False(Colleges.CanDepart(Bachelor));
        Assert.Equal((0, 0, 0), Report());

        // Rates pool 200 graduates: (70 + 55) / 200 is 62.5%, with those who study on counted as
        // placed. Wages are weighted by the workers: (60 × 3000 + 20 × 5002) / 80 = 3500.5, cut to
        // 3500.
        AddGraduates(2019, work: 60, up: 10, wage: 3000);
        AddGraduates(2019, work: 20, up: 35, wage: 5002, second);

        Assert.True(Colleges.CanDepart(Bachelor));
        Assert.Equal((200, 2019), (Colleges.GetDepartCount(Bachelor), Colleges.GetDepartGrade(Bachelor)));
        Assert.Equal((62.5f, 22.5f, 3500), Report());
    }

    [Fact]
    public void StudentFeelIsWeightedByCurrentStudents()
    {
        Start();
        Assert.Equal(0, Colleges.GetStudentFeel());

        // (30 × -10 + 10 × 4) / 40 = -6.5, which comes out as -6. The 2017 cohort is no longer
        // current, so its 900 must not count.
        AddCohort(Bachelor, 2020, [30]).Attr.Feel = -10;
        AddCohort(Master, 2020, [10], FoundSecondCollege()).Attr.Feel = 4;
        AddCohort(Bachelor, 2017, [10]).Attr.Feel = 900;

        Assert.Equal(-6, Colleges.GetStudentFeel());
    }

    private (float, float, int) Report() =>
        (Colleges.GetDepartNfreeR(Bachelor), Colleges.GetDepartUpR(Bachelor), Colleges.GetDepartAWage(Bachelor));
}
