/*
 * Checks how effects change a college and how conditions read it back. Start, from the fixture,
 * has to run before College, Colleges or Rig is used. Changes enter through AddEffect or AddValue
 * as a type, an operator and a value, and come out as attributes, counts or CondValue. One
 * condition can give different answers for College and for Colleges.
 */
using Halvern.Conf;
using Halvern.Data;
using static Halvern.Tests.TestTables;

namespace Halvern.Tests;

public sealed class CollegeEffectTests : CollegeFixture
{
    /// <summary>
    /// Type 2 moves impact and type 3 repute, both from 10. Impact stops at 0 when 25 is taken
    /// away, while repute may sink to -15. Multiplying leaves repute alone, and type 1 leaves the
    /// level at 1.
    /// </summary>
    [Theory]
    [InlineData(2, OperateType.加, 5, 15, 10)]
    [InlineData(2, OperateType.减, 25, 0, 10)]
    [InlineData(3, OperateType.减, 25, 10, -15)]
    [InlineData(3, OperateType.等于, 4, 10, 4)]
    [InlineData(3, OperateType.乘, 4, 10, 10)]
    [InlineData(1, OperateType.加, 1, 10, 10)]
    public void EventsChangeImpactAndReputeButNeverTheLevel(
        int type, OperateType operate, int value, int impact, int repute)
    {
        Start();
        College.Attr.Impact.Update(10);
        College.Attr.Repute.Update(10);

        Colleges.AddEffect(type, (int)operate, value);
        Rig.Reload();

        Assert.Equal((1, impact, repute), (College.CondValue(1), College.CondValue(2), College.CondValue(3)));
    }

    /// <summary>
    /// A limit of 1 reaches only the 2020 cohort, -1 only the 2019 one, and 0 both.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0)]
    [InlineData(-1, 0, 5)]
    [InlineData(0, 5, 5)]
    public void TheLimitPicksTheCohorts(int limit, float fresh, float leaving)
    {
        Start();
        var first = AddCohort(Bachelor, 2020, [10]);
        var last = AddCohort(Bachelor, 2019, [10]);

        College.AddValue(EffectType.StudentQualt, 5, limit);

        Assert.Equal((fresh, leaving), (first.Attr.Qualt, last.Attr.Qualt));
    }

    [Fact]
    public void EventsReachTheAttributeTheyName()
    {
        Start();
        var attr = AddCohort(Master, 2020, [10]).Attr;
        foreach (var type in new[] { 101, 102, 103, 104, 105, 201, 202 })
        {
            // Adding before subtracting exposes the cap: Press gets 104, stops at 100 and ends at
            // 96, while Feel gets 101 uncapped and ends at 100. Setting to 0 must be ignored, or
            // the values would end at 0.
            Colleges.AddEffect(type, (int)OperateType.加, type);
            Colleges.AddEffect(type, (int)OperateType.减, type % 100);
            Colleges.AddEffect(type, (int)OperateType.等于, 0);
        }

        Assert.Equal([100, 100, 100, 96, 95], new[] { attr.Feel, attr.Study, attr.Qualt, attr.Press, attr.Power });
        Assert.Equal((200, 200), (College.TeacherMgr.Attr.Feel, College.TeacherMgr.Attr.Study));
    }

    [Fact]
    public void StudentsAreTakenFromTheLastLevelOfTheFirstCohortThatSurvivesIt()
    {
        Start();
        AddCohort(Bachelor, 2020, [5]);
        var second = AddCohort(Bachelor, 2019, [8, 6, 1]);

        // The loss comes from the last level holding more than 5: the first cohort has exactly 5
        // and is passed over, level 3 has 1, so level 2 drops from 6 to 1. No level holds more
        // than 9, hence false. Adding returns true but leaves the count at 15.
        Assert.True(College.AddEffect(100, (int)OperateType.减, 5));
        Assert.False(College.AddEffect(100, (int)OperateType.减, 9));
        Assert.True(College.AddEffect(100, (int)OperateType.加, 9));

        Assert.Equal(("1:8 2:1 3:1", 15), (Pairs(second.Levels), Colleges.GetStuCount()));
    }

    /// <summary>
    /// The two colleges hold 14 teachers, so losing 4 leaves 10, and losing 50 stops at 2.
    /// </summary>
    [Theory]
    [InlineData(4, 10)]
    [InlineData(50, 2)]
    public void ALossOfTeachersIsSpreadUntilOnlyNamedOnesAreLeft(int lost, int left)
    {
        Start();
        FoundSecondCollege();

        Colleges.AddEffect(200, (int)OperateType.减, lost);

        Assert.Equal(left, Colleges.GetTchCount());
    }

    /// <summary>
    /// No graduates are added for 2017. Averages count that year as 0: wages over four years give
    /// (5000 + 0 + 4000 + 3000) / 4 = 3000. Runs step over it: 2018 with 95 and 2016 with 80 reach
    /// 80, and 2015 with 60 ends the run at 2.
    /// </summary>
    [Theory]
    [InlineData(CondType.学院等级, 2, 0, 1, 0)]
    [InlineData(CondType.学院教师, 2, 0, 3, 6)]
    [InlineData(CondType.学院文章, 2, 0, 4, 4)]
    [InlineData(CondType.学院专利, 2, 0, 1, 1)]
    [InlineData(CondType.学院奖项, 2, 0, 2, 2)]
    [InlineData(CondType.学院设施, 2, 0, 1, 1)]
    [InlineData(CondType.学院选修, 0, 0, 1, 1)]
    [InlineData(CondType.累计毕业, Bachelor, 0, 400, 400)]
    [InlineData(CondType.累计毕业, Master, 0, 0, 0)] // Bachelors must not stand in for a kind never enrolled.
    [InlineData(CondType.累计升学, 0, 0, 65, 65)]
    [InlineData(CondType.累计留学, Bachelor, 0, 0, 0)]
    [InlineData(CondType.学院科研, 2, 0, 1, 0)]
    [InlineData(CondType.学院专业, 0, 0, 1, 0)]
    [InlineData(CondType.平均就业率, Bachelor, 3, 58, 0)] // (95 + 0 + 80) / 3
    [InlineData(CondType.平均升学率, Bachelor, 3, 11, 0)]
    [InlineData(CondType.平均平均工资, Bachelor, 4, 3000, 0)]
    [InlineData(CondType.平均平均工资, Bachelor, 0, 0, 0)]
    [InlineData(CondType.连续就业率, Bachelor, 80, 2, 0)]
    [InlineData(CondType.连续升学率, Bachelor, 6, 1, 0)]
    [InlineData(CondType.连续平均工资, Bachelor, 3000, 4, 0)]
    [InlineData(CondType.连续平均工资, Master, 0, 0, 0)]
    public void ConditionsCountWhatTheyName(CondType type, int first, int second, int ofCollege, int ofSchool)
    {
        Start(
            ("awards_item", "[{'id':1,'level':1}, {'id':2,'level':2}]"),
            ("cbuild_item", "[{'id':1,'college':1,'have':1,'init_level':1}, {'id':2,'college':1,'have':1,'init_level':2}]"),
            ("subject_item", "[{'id':1,'college':1}, {'id':2,'college':1}]"),
            ("project_item", """
                [{'id':1,'college':1,'level':1,'award':{'101':'9','201':'1'}},
                 {'id':2,'college':1,'level':2,'award':{'102':'4','202':'1'}}, {'id':3,'college':1,'level':2,'point':99}]
                """));
        FoundSecondCollege();
        College.Awards.Reset(new Dictionary<int, int> { [1] = 7, [2] = 2, [3] = 5 });
        College.ElectivMgr.Info.Update(1, 20200901);
        College.SubjectMgr.Datas[1].Open();
        College.ProjectMgr.GetNStart().ForEach(item => College.ProjectMgr.Start(item.id, 1, 0));
        // Projects 1 and 2 need no points and finish on this day, giving their awards; project 3
        // needs 99 and stays open.
        Rig.Advance();
        AddGraduates(2014, work: 80, up: 10, wage: 3000);
        AddGraduates(2015, work: 40, up: 20, wage: 3000);
        AddGraduates(2016, work: 75, up: 5, wage: 4000);
        AddGraduates(2018, work: 65, up: 30, wage: 5000);
        AddCohort(Bachelor, 2019, [100]);

        var cond = new CollegeCond(Row($"{{'lmt_type':{(int)type},'lmt_args1':{first},'lmt_args2':{second}}}"));

        Assert.Equal((ofCollege, ofSchool), (College.CondValue(cond), Colleges.CondValue(cond)));
    }

    [Fact]
    public void ACollegeThatMeetsEveryConditionRisesOneLevelARun()
    {
        // The second college lacks the article that level 2 asks for, so only college 1 rises, one
        // level a run although it already meets level 3. Level 4 has no rows, and the third run
        // raises nobody.
        Start(("college_cond", """
            [{'level':2,'id':1,'lmt_type':101,'lmt_value':7}, {'level':2,'id':2,'lmt_type':102,'lmt_value':1},
             {'level':3,'id':1,'lmt_type':101,'lmt_value':7}]
            """));
        FoundSecondCollege();
        College.Article.Append(1, 1);

        Assert.Equal([1], Colleges.HandleUpg());
        Assert.Equal(2, College.Attr.Level.Value);
        Assert.Equal([1], Colleges.HandleUpg());
        Assert.Empty(Colleges.HandleUpg());
        Assert.Equal([3, 1], Rig.Reload().CollegeMgr.Datas.Values.Select(college => college.Attr.Level.Value));
    }
}
