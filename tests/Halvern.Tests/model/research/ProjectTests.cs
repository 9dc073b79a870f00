/*
 * Exercises research projects from unlocking to reward. Projects.Start takes a project, a leader
 * and a grant, and charges the whole fund in advance. Each working day then adds points and draws
 * on that budget until the project finishes, is paused or runs dry. A leader without a skill makes
 * 10 points a day, the basis of most numbers here. Combinations are temporary bonuses kept by the
 * college.
 */
using Halvern.Data;
using static Halvern.ConfigType;

namespace Halvern.Tests;

public sealed class ProjectTests : CollegeFixture
{
    private ProjectMgr Projects => College.ProjectMgr;

    private ProjectData Project => Projects.Datas[1];

    [Fact]
    public void AProjectWaitsForItsSubjectAndItsForerunner()
    {
        Start(
            ("subject_item", "[{'id':5,'college':1}]"),
            ("project_item", "[{'id':12,'college':1,'need_project':120}, {'id':120,'college':1,'need_subject':5,'point':20}]"));
        College.SubjectMgr.Datas[5].Open();
        // IsOver holds while projects are merely locked: none can start and none is running.
        Assert.True(Projects.IsOver);
        Rig.Advance();
        Assert.Equal(120, Assert.Single(Projects.GetNStart()).id);

        // Project 120 has no fund, so it must start even without money.
        Rig.Money = 0;
        Assert.Equal(
            [ErrorCode.正确, ErrorCode.已经开始了, ErrorCode.没有该配置],
            new[] { 120, 120, 7 }.Select(id => Projects.Start(id, 1, 0)));
        Rig.Reload();
        Assert.Equal((0, false), (Projects.GetNStart().Count, Projects.IsOver));
        Projects.Datas[120].AddPoint(20, 0);

        Assert.Equal(12, Assert.Single(Projects.GetNStart()).id);
    }

    /// <summary>
    /// The share is taken from whole hundreds: 1099 gives 10, times 40 percent is 400, and goodwill
    /// adds half for 600. Level 2 has no project_apply row, so its grant is 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1099, 600)] // 40 × 10, half as much again.
    [InlineData(1, 6_400_000_000, 3_840_000_000)]
    [InlineData(2, 1099, 0)]
    public void TheGrantIsAShareOfTheFundRaisedByGoodwill(int level, long fund, long grant)
    {
        Start(
            ("project_item", $"[{{'id':1,'college':1,'level':{level},'fund':{fund}}}]"),
            ("project_apply", "[{'colg_lv':1,'proj_lv':1,'min_rate':40,'max_rate':40}]"),
            ("school_calc3", "[{'apply_ratio':5000}]"));
        Assert.Equal(grant, Projects.GetApply(1));

        // The full fund must be at hand before the grant is paid. One less is refused, even though
        // the grant would cover the gap.
        Rig.Money = fund - 1;
        Assert.Equal(ErrorCode.货币不够, Projects.Start(1, 1, grant));
        Rig.Money = fund;
        Projects.Start(1, 1, grant);
        Rig.Reload();

        Assert.Equal((grant, grant, fund), (Rig.Money, Project.Apply, Project.Rest));
    }

    [Fact]
    public void BonusesSpeedTheWorkUpButAreNotPaidFor()
    {
        Start(
            ("project_item",
                "[{'id':1,'college':1,'kind':2,'point':40,'rate':3,'fund':120,'award':{'101':'2','202':'5','301':'1'}}]"),
            ("teacher_skill", "[{'id':1,'college':1,'weight':1,'project_kind':2,'project_rate':25}]"),
            ("cbuild_item", "[{'id':1,'college':1,'have':1,'init_level':1}, {'id':2,'college':1,'have':1,'init_level':1}]"),
            ("cbuild_level", """
                [{'id':1,'level':1,'project_kind':2,'project_rate':30}, {'id':2,'level':1,'project_kind':1,'project_rate':900}]
                """));
        List<int> finished = [];
        School.OnProjectOver += finished.Add;
        College.CombineMgr.AddCombine(7, 2, 20); // Two days long, so it helps on one.
        Projects.Start(1, 1, 0);
        // The leader's skill turns 10 points into 12.5.
        Assert.Equal(12.5f, Project.MasterNpc!.Ability(1));

        Rig.Advance(2);
        // Day one makes 10 × (1 + 0.25 + 0.30 + 0.20) = 17.5 and day two, without the combination,
        // 15.5. The building for kind 1 adds nothing. Cost follows the unraised 10 points at rate
        // 3, so two days use 60. Progress is 33 / 40.
        Assert.Equal((17.5f + 15.5f, 60, 82.5f), (Project.Point, Project.Rest, Project.Progress));
        Rig.Advance(3);
        Rig.Reload();

        // Two full days of 30, then the 7 missing points.
        Assert.Equal((81, 0), (Spent, Project.Rest));
        // Points stop at 40 on the third day, though two more days' work was possible.
        Assert.Equal((ProjectState.Over, 40, 20200904), (Project.State, Project.Point, Project.Otime));
        Assert.Equal([1], finished);
        Assert.Equal(("1:2", "1:20220904"), (Pairs(College.Article.Datas), Pairs(College.PatentMgr.Datas[2].Times)));
        // Finishing frees the leader, yet the project still knows who led it.
        Assert.Same(Project.MasterNpc, Assert.Single(College.TeacherMgr.GetFreeNpcs()));
    }

    /// <summary>
    /// One day costs 10 × 3 = 30, and the remaining 90 points need 270. Without a grant the unused
    /// 220 is returned, so 30 is spent and all 270 must be paid again. With a grant of 50 the 220
    /// stays in the project, so 250 − 50 = 200 is spent and 50 is missing.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 270)]
    [InlineData(50, 200, 50)]
    public void OnlyAGrantedProjectKeepsItsBudgetWhilePaused(long grant, long spentWhilePaused, long needed)
    {
        Start(("project_item", "[{'id':1,'college':1,'point':100,'rate':3,'fund':250}]"));
        School.OnProjectPause += (_, _) => Assert.Fail("The player needs no notice of their own pause.");
        Projects.Start(1, 1, grant);
        Rig.Advance();
        Assert.Equal(ErrorCode.不能继续, Project.Conti(1));

        Project.Pause(ProjectPause.Active);
        Rig.Advance(3);
        Rig.Reload();
        // The three paused days add no points, and the pause has released the leader.
        Assert.Equal((spentWhilePaused, needed, 10, -1), (Spent, Project.NeedMoney, Project.Point, Project.Master));

        Rig.Money = needed - 1;
        Assert.Equal(ErrorCode.货币不够, Project.Conti(1));
        Rig.Money = needed + 5;
        Assert.Equal(ErrorCode.正确, Project.Conti(1));
        // Resuming fills the budget up to the full remaining need, whichever way the pause was
        // settled.
        Assert.Equal((5, 270, ProjectState.Going), (Rig.Money, Project.Rest, Project.State));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(300_000_000)] // A day's cost beyond 32 bits.
    public void AnEmptyBudgetPausesTheProjectAndTheOverdraftIsForgiven(int rate)
    {
        Start(("project_item", $"[{{'id':1,'college':1,'point':100,'rate':{rate},'fund':20}}]"));
        List<ProjectPause> reasons = [];
        School.OnProjectPause += (_, reason) => reasons.Add(reason);
        Projects.Start(1, 1, 0);

        Rig.Advance(3);

        Assert.Equal([ProjectPause.NoMoney], reasons);
        // The day's work costs more than the 20 in the budget but still counts in full: 10 points
        // are kept, the rest stops at 0 and the player pays no more.
        Assert.Equal((20, 0, 10), (Spent, Project.Rest, Project.Point));
    }

    [Fact]
    public void CombinationsAddUpAndRestartInsteadOfExtending()
    {
        Start();
        College.CombineMgr.AddCombine(1, 9, 99);
        College.CombineMgr.AddCombine(2, 3, 15);
        // The new entry replaces the first one with the same key, so neither its 99 nor its nine
        // days survive.
        College.CombineMgr.AddCombine(1, 2, 10);

        // 10 + 15 apply on the first two days and 15 on the third. Reloading before each reading
        // shows that the remaining days are saved as well.
        foreach (var expected in new[] { 25, 25, 15, 0 })
        {
            Assert.Equal(expected, Rig.Reload().CollegeMgr.Datas[1].CombineMgr.GetRatio());
            Rig.Advance();
        }
    }
}
