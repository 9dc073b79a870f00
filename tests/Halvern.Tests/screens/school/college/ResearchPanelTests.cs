/*
 * Plays the research panel of a college, from choosing a project's leader to applying for a grant
 * or paying for the project from the school's own purse. The constructor opens a subject,
 * remembers the first project that can be started and enters the panel, so each test begins at
 * that project. Project looks the same id up among the college's projects.
 */
using Halvern.Conf;
using Halvern.Data;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class ResearchPanelTests : CollegeScreenFixture
{
    private readonly ProjectItem item;

    public ResearchPanelTests()
        : base(SampleSchool.New)
    {
        // A subject is opened before the startable projects are listed, and the list must not be
        // empty, as its first entry is taken.
        SubjectData major = College.SubjectMgr.Datas.Values.First();
        major.OpenAtOnce();

        item = College.ProjectMgr.GetNStart()[0];
        Game.Click("kyBtn");
    }

    /// <summary>
    /// Looked up at each use, so it shows the present state; it may be read only once the project
    /// has been started.
    /// </summary>
    private ProjectData Project => College.ProjectMgr.GetData(item.id)!;

    [Fact]
    public void ApplyingNeedsALeaderAndTheFundAndReportsTheGrant()
    {
        Game.Click("sbBtn");
        Game.Click("tipPanel/YesBtn");
        Assert.Equal(Texts.Show("Tip1Desc"), Game.Toast);

        Game.Click("Scroll/Button", 0);
        Assert.True(Game.Shows("tipText"));
        // One short of the fund is refused, and exactly the fund is accepted below, which pins the
        // limit on both sides.
        Money = item.fund - 1;
        Game.Click("tipPanel/YesBtn");
        Assert.Equal(NoMoney, Game.Dismiss());

        Money = item.fund;
        Game.Click("tipPanel/YesBtn");
        Assert.Equal(Texts.Show("DeclarationTipDesc") + Texts.Amount(Project.Apply), Game.Dismiss());
        // The purse held just the fund, so fund - fund + grant leaves the grant alone.
        Assert.Equal(Project.Apply, Money);
        Assert.False(Game.Shows("tipPanel"));
    }

    [Fact]
    public void ASpecialistOutranksAnAblerTeacherAndChoosingAnotherPutsTheFirstBack()
    {
        TeacherNpc able = College.TeacherMgr.Npcs.Datas.Values.Single();
        (able.Point, able.Skill) = (100, -1);
        // The skill is chosen by the project's own kind, so the newcomer with 99 points is a
        // specialist for it and must be listed before the teacher with 100 points and no such
        // skill.
        int skill = ConfManager.Instance.TeacherSkill1s.Values.First(row => row.project_kind == item.kind).id;
        College.TeacherMgr.Npcs.AppendNpc(
            new TeacherNpc(Game.School) { Name = "专家", Level = able.Level, Point = 99, Skill = skill });

        Game.Click("jfBtn");
        Assert.Equal(["专家", able.Name], Game.ReadAll("Scroll/nameT"));
        // The first click takes the specialist out of the list, which moves the other teacher up
        // to index 0; the second click therefore picks that one and returns the specialist to the
        // list.
        Game.Click("Scroll/Button", 0);
        Game.Click("Scroll/Button", 0);

        Assert.Equal(["专家"], Game.ReadAll("Scroll/nameT"));
        Assert.Equal(able.Name, Game.Read("fzrPanel/nameT"));
    }

    [Fact]
    public void ASelfFundedProjectIsRefundedOnPausingAndContinuesWithoutTheOldExplanation()
    {
        Money = item.fund;
        Game.Click("jfBtn");
        Assert.Equal(Texts.Show("TipsDesc18"), Game.Read("tipPanel/descT"));
        Begin();
        Assert.Equal(0, Money);

        // Pausing gives the whole fund back, so the purse goes from 0 to item.fund again.
        Game.Click("yksBtn");
        Game.Click("zzBtn");
        Assert.Equal((ProjectState.Pause, item.fund), (Project.State, Money));

        Game.Click("zzBtn");
        Assert.False(Game.Shows("tipPanel/descT"));
        Assert.Equal(Texts.Show("PersonInCharge"), Game.Read("fzrPanel/nameT"));
        Begin();
        Assert.Equal(ProjectState.Going, Project.State);
    }

    /// <summary>
    /// Picks the first teacher listed as leader and confirms; it expects the project's dialog to be
    /// open with no leader chosen yet.
    /// </summary>
    private void Begin()
    {
        Game.Click("Scroll/Button", 0);
        Game.Click("tipPanel/YesBtn");
    }
}
