/*
 * Follows the founding of a college from DoBuild, given a map place and a college id, through the
 * building days to the score it ends up with. StartEmpty begins without colleges, Start with one.
 * Some steps are parted by a reload, which the state has to outlast.
 */
using Halvern.Data;
using static Halvern.ConfigType;

namespace Halvern.Tests;

public sealed class CollegeFoundingTests : CollegeFixture
{
    /// <summary>
    /// The level row also fails on year and money, and the year row on money, which fixes the order
    /// of the checks: config row, level, year, money.
    /// </summary>
    [Theory]
    [InlineData("{'id':12}", ErrorCode.没有该配置)]
    [InlineData("{'id':1,'level_limit':2,'year_limit':2021,'build_cost':1000001}", ErrorCode.等级不够)]
    [InlineData("{'id':1,'level_limit':1,'year_limit':2021,'build_cost':1000001}", ErrorCode.没有到时间)]
    [InlineData("{'id':1,'level_limit':1,'year_limit':2020,'build_cost':1000001}", ErrorCode.货币不够)]
    public void ARefusedFoundingLeavesNoTrace(string row, ErrorCode expected)
    {
        StartEmpty(("build_item", $"[{row}]"));

        Assert.Equal(expected, Colleges.DoBuild(10, 1));
        Assert.Equal(0, Spent);
        Assert.Empty(Colleges.Map.Datas);
        Assert.Empty(Rig.Reload().CollegeMgr.Datas);
    }

    [Fact]
    public void ACollegeIsPaidOnceAndStaffedOnTheDayItIsFinished()
    {
        StartEmpty();
        Assert.Equal(ErrorCode.正确, Colleges.DoBuild(14, 12));
        Assert.Equal(ErrorCode.已经创建了, Colleges.DoBuild(15, 12));
        Rig.Advance(2);

        List<int> built = [];
        Rig.Reload().OnCollegeBuild += built.Add;
        var college = Assert.Single(Colleges.Datas.Values); // College 1 must not be mistaken for 12.
        Assert.Equal((2000, 14, 20200901, 0), (Spent, college.GetMap(), college.Attr.Birth, Colleges.GetTchCount()));
        Assert.False(Colleges.CanEnroll(Bachelor));

        // Two days passed before the reload, so the work must go on from where it stood to be done
        // within seven in all.
        Rig.Advance(5);
        Assert.Equal([12], built);
        Assert.Equal((7, 1300), (Colleges.GetTchCount(), Colleges.GetTchWage()));
        Assert.Equal((true, false), (Colleges.CanEnroll(Bachelor), Colleges.CanEnroll(Master)));
    }

    [Fact]
    public void ACollegeWithoutBuildingTimeIsCountedAndOnTheMapWhenAnnounced()
    {
        StartEmpty();
        var (teachers, slot) = (0, 0);
        School.OnTeacherChange += count => teachers = count;
        // The slot is read inside the handler and no day passes, so the map place must be set
        // before DoBuild announces the college.
        School.OnCollegeBuild += id => slot = Colleges.Datas[id].GetMap();

        Colleges.DoBuild(13, 1);

        Assert.Equal((7, 7, 13), (teachers, Colleges.GetTchCount(), slot));
    }

    [Fact]
    public void TheScoreAddsUpEverythingTheCollegeHas()
    {
        // Each of these sources scores in its own decimal place, so a lost one shows in the sum:
        // two awards give 2000, the building 10000, the elective 100000 and the subject 1000000.
        Start(
            ("awards_item", "[{'id':5,'level':2}]"),
            ("awards_level", "[{'level':2,'score':1000}]"),
            ("cbuild_item", "[{'id':3,'college':1,'have':1,'init_level':2}]"),
            ("cbuild_level", "[{'id':3,'level':2,'score':10000}]"),
            ("electiv_item", "[{'id':4,'college':1,'score':100000}]"),
            ("subject_item", "[{'id':6,'college':1,'score':1000000}]"),
            ("project_item", "[{'id':7,'college':1,'level':2,'point':1,'award':{'102':'3','202':'9'}}]"));
        College.Awards.Append(5, 2);
        College.ElectivMgr.Info.Update(4, 20200901);
        College.SubjectMgr.Datas[6].Open();
        College.ProjectMgr.Start(7, 1, 0);
        Rig.Advance();
        Rig.Reload();

        // Teachers 4 + 4 + 5, three articles of 11, one patent of 7, the project 17.
        Assert.Equal(1_112_000 + 13 + 33 + 7 + 17, College.Score);
        Assert.Equal((3, 1, 2), (Colleges.TotalArticle(), Colleges.TotalPatent(), Colleges.TotalAwards()));
    }
}
