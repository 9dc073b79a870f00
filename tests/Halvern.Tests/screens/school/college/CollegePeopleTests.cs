/*
 * Checks the staff and student tabs of a grown school's college, along with the panel for a single
 * cohort. The fixture opens the college on the jsBtn tab; tests then set staff numbers or money
 * directly and act through the dialogs. Open shows a college again, which the tests use after
 * changing data so that the overview is drawn from the new state.
 */
using Halvern.Conf;
using Halvern.Data;
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class CollegePeopleTests() : CollegeScreenFixture(SampleSchool.Grown, "jsBtn")
{
    [Fact]
    public void DismissingRoundsUpAndChargesTheSeveranceShown()
    {
        TeacherLevel level = ConfManager.Instance.TeacherLevels[1];
        // Three teachers' severance, with 3L making the whole product a long so that it cannot
        // overflow an int.
        long severance = 3L * level.wage * level.fire_cost;
        // With seven teachers, the slider at 0.3 gives 2.1, which rounds up to 3 dismissed and
        // leaves 4.
        College.TeacherMgr.Stat.Update(1, 7);
        Game.Click("jgBtn", 0);
        Game.Click("tipPanel/YesBtn");
        Assert.Equal(Texts.Show("Error1Desc"), Game.Dismiss());

        Game.Slide(Game.Get<Slider>("tipPanel/Slider"), 0.3f);
        Assert.Contains(Texts.Amount(severance), Game.Read("jyText"));
        Money = severance - 1;
        Game.Click("tipPanel/YesBtn");
        Assert.Equal(NoMoney, Game.Dismiss());

        Money = severance;
        Game.Click("tipPanel/YesBtn");
        Assert.Equal((4, 0), (College.TeacherMgr.GetCount(1), Money));
        Assert.Equal(4 + Texts.Show("PeopleDesc"), Game.Read("TeacherXQPanel/numberT", 0));
        // Fewer teachers can change the college's score, so the button must show the current value
        // and not the one from opening.
        Assert.Equal(Texts.Labelled("scoreDesc", College.Score), Game.Read("ScoreBtn"));
    }

    [Fact]
    public void AProfessorIsDismissedOnlyWithTheFeeInHand()
    {
        TeacherNpc professor = College.TeacherMgr.Npcs.Datas.Values.First();
        long fee = (long)professor.Wage * ConfManager.Instance.TeacherLevels[professor.Level].fire_cost;
        // The row is the level's position in TeacherLevels, which need not equal its key.
        Game.Click("jgBtn", ConfManager.Instance.TeacherLevels.IndexOf(professor.Level));
        Money = fee - 1;
        Game.Click("npcPanel/Button", 0);
        // A shortfall is reported at once, without a question; the confirmation appears when the
        // fee can be paid.
        Assert.Equal(Texts.Format("FireShortfall", Texts.Amount(fee)), Game.Dismiss());

        Money = fee;
        Game.Click("npcPanel/Button", 0);
        Game.Confirm();

        Assert.Null(College.TeacherMgr.Npcs.GetData(professor.Ident));
        Assert.Equal(College.TeacherMgr.Npcs.TotalCount(), Game.ReadAll("npcPanel/yxT").Length);
    }

    [Fact]
    public void TheOverviewNamesTheGradesThatLackTeachers()
    {
        // Ten thousand teachers at both levels are enough for the students present, so no warning
        // may appear.
        College.TeacherMgr.Stat.Update(1, 10_000);
        College.TeacherMgr.Stat.Update(2, 10_000);
        Open(College);
        Assert.False(Game.Shows("nTeachingTxt"));

        College.TeacherMgr.Stat.Reset();
        Open(College);
        // With no ordinary teachers left, the warning names the bachelor grades in table order,
        // each followed by a semicolon.
        string grades = string.Concat(ConfManager.Instance.StudentGrades[1].Values.Select(grade => grade.name + ";"));
        Assert.StartsWith(Texts.Show("lackDesc1") + grades, Game.Read("nTeachingTxt"));
    }

    [Fact]
    public void TheStudentTabFollowsTheDegreeGradeAndCollegeChosen()
    {
        CollegeData other = Game.School.CollegeMgr.Datas.Values.ElementAt(1);
        Game.Click("xsBtn");
        Game.Click("yjsBtn");
        Game.Click("gradeBtn", 0);
        Assert.StartsWith(Texts.Labelled("StudyDesc", (int)College.StudentMgr.GetDataEx(2, 2)!.Attr.Study), Game.Read("xxT"));
        Assert.Equal(College.StudentMgr.GetDataEx(2, 2)!.GetCount(2) + Texts.Show("PeopleDesc"), Game.Read("dT/valueT"));

        Open(other, "xsBtn");

        // The tab keeps degree 2 when another college is opened, but the total has to come from
        // that college.
        Assert.Equal(Texts.Labelled("TotalDesc", other.StudentMgr.GetCount(2)), Game.Read("StudentXQPanel/allText"));
    }

    [Fact]
    public void AnExplanationThatWrapsGetsTheRoomItNeeds()
    {
        StudentData cohort = College.StudentMgr.Graduated(1).Last();
        cohort.Levels.Clear();
        Game.Screens.ShowStudentDataPanel(true, cohort);

        // Thirty-six full-width characters do not fit on one line, so the text wraps, and the
        // audit then looks for layout problems around it.
        Game.Get<Label>("StudentDataPanel/szT/descT").Text = new string('长', 36);

        Assert.Empty(LayoutAudit.Problems(Game.App));
    }

    [Fact]
    public void AGraduatedCohortKeepsItsLevelsAndAStudyValueWithoutABandIsLeftUnexplained()
    {
        StudentData cohort = College.StudentMgr.Graduated(1).Last();
        // Emptying this table leaves the study value without a matching band; the panel must then
        // draw an empty explanation instead of failing.
        ConfManager.Instance.DepartCalc2s[2].Clear();

        Game.Screens.ShowStudentDataPanel(true, cohort);

        Assert.Equal("", Game.Read("StudentDataPanel/xxT/descT"));
        // Levels that nobody reached get no row, so the expected number counts those above zero.
        Assert.Equal(cohort.Levels.Values.Count(count => count > 0), Game.ReadAll("StudentDataPanel/levels/nameT").Length);
    }
}
