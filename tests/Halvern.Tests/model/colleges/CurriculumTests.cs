/*
 * Covers what a college gains over time: buildings, subjects and electives. Buildings and subjects
 * cost money at once but act only when their days have run out, and 0 configured days count as
 * one. Electives come from points that gather day by day and end in an offer. The cases often stop
 * a day before a change and then take one more, to catch it coming early or late.
 */
using Halvern.Conf;
using Halvern.Data;
using static Halvern.ConfigType;

namespace Halvern.Tests;

public sealed class CurriculumTests : CollegeFixture
{
    private const string Electives = "[{'id':1,'college':1,'level_lmt':1}, {'id':2,'college':1,'level_lmt':2}]";

    private CbuildMgr Buildings => College.CbuildMgr;

    private ElectivMgr Electiv => College.ElectivMgr;

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    public void ABuildingCountsForItsOldLevelUntilTheWorkEnds(int configured, int days)
    {
        Start(
            ("cbuild_item",
                $"[{{'id':5,'college':1,'build_cost':100,'build_days':{configured}}}, {{'id':6,'build_cost':1000001}}]"),
            ("cbuild_level", $$"""
                [{'id':5,'level':1,'keep_cost':10,'effect_key1':102,'effect_num1':1,
                  'next_level':2,'next_cost':50,'next_days':{{configured}} },
                 {'id':5,'level':2,'keep_cost':30,'effect_key1':102,'effect_num1':4}]
                """));
        // Select is lazy, so building 5 is ordered while this assertion reads the results; the
        // rest of the test depends on it.
        Assert.Equal(
            [ErrorCode.正确, ErrorCode.已经创建了, ErrorCode.货币不够, ErrorCode.没有该配置],
            new[] { 5, 5, 6, 7 }.Select(Buildings.DoBuild));
        List<string> news = [];
        Rig.Reload().OnCbuildBuild += id => news.Add($"built {id}");
        School.OnCbuildUpgrade += id => news.Add($"upgraded {id}");
        var building = Buildings.Datas[5];

        Rig.Advance(days - 1);
        Assert.Equal((ErrorCode.不能升级, 0, 0), Standing());
        Rig.Advance();
        Assert.Equal((ErrorCode.正确, 10, 1), Standing());
        // The old cost of 10 and effect of 1 hold until the last day of the upgrade; then level 2
        // brings 30 and 4.
        building.Upgrade();
        Rig.Advance(days - 1);
        Assert.Equal((ErrorCode.不能升级, 10, 1), Standing());
        Rig.Advance();
        Assert.Equal((ErrorCode.已最高等级, 30, 4), Standing());
        Assert.Equal(["built 5", "upgraded 5"], news);
        Assert.Equal(150, Spent);

        (ErrorCode, long, float) Standing() =>
            (building.CanUpgrade(), College.KeepCost(), College.GetEffect(EffectType.StudentStudy));
    }

    [Fact]
    public void SubjectsAppearByDateAndLevelWithOnePromptADay()
    {
        // Subject 10 has no date and is there on the first day. Subjects 2 and 3 share a date and
        // cause a single prompt, and subject 1 waits for college level 2. The keys stay in order
        // of arrival, 10 before 2, through a reload.
        Start(("subject_item", """
            [{'id':10,'college':1}, {'id':2,'college':1,'time':20200903}, {'id':3,'college':1,'time':20200903},
             {'id':1,'college':1,'limit':2}]
            """));
        List<string> prompts = [];
        Rig.Reload().OnSchoolPrompt += prompts.Add;

        Rig.Advance();
        Assert.Equal([10], College.SubjectMgr.Datas.Keys);
        Rig.Advance();
        Assert.Equal(["理学院有新专业"], prompts);
        Assert.Equal([10, 2, 3], Rig.Reload().CollegeMgr.Datas[1].SubjectMgr.Datas.Keys);

        College.Attr.Level.Update(2);
        Rig.Advance();
        Assert.Equal(SubjectState.Notopen, College.SubjectMgr.Datas[1].State);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    public void ASubjectActsFromTheDayItOpens(int configured, int days)
    {
        Start(("subject_item", $"[{{'id':1,'college':1,'cost':70,'days':{configured},'effect_key1':103,'effect_num1':2}}]"));
        Rig.Money = 69;
        Assert.Equal(ErrorCode.货币不够, College.SubjectMgr.Datas[1].CanOpen());
        Rig.Money = 75;
        College.SubjectMgr.Datas[1].Open();
        Rig.Advance(days - 1);
        List<int> opened = [];
        Rig.Reload().OnSubjectOpen += opened.Add;
        Assert.Equal((ErrorCode.不能开设, 0), (College.SubjectMgr.Datas[1].CanOpen(), College.GetEffect(EffectType.StudentQualt)));

        Rig.Advance();

        Assert.Equal([1], opened);
        Assert.Equal((5, 2), (Rig.Money, College.GetEffect(EffectType.StudentQualt)));
    }

    [Fact]
    public void ElectivePointsGatherInTermAndCarryOverAnOffer()
    {
        Start(("electiv_item", Electives), ("electiv_calc1", "[{'count_dw':7,'count_up':7,'elct_ratio':5000}]"));
        List<int> offers = [];
        School.OnElectivUnlock += offers.Add;
        Rig.Advance(5);
        School.Attr.Teach = 1;

        // Six points a day gather once Teach is 1; the five days before add none. Sixteen days
        // make 96, the seventeenth 102, of which 100 go into the offer and 2 remain. Seventeen
        // more reach 104 and bring the next offer.
        Rig.Advance(16);
        Assert.Equal((96, 0), (Electiv.Progress, offers.Count));
        Rig.Advance();
        Assert.Equal(2, Electiv.Point.Value);
        Rig.Advance(17);

        Assert.Equal([1, 1], offers); // Not accepted, so offered again.
    }

    [Fact]
    public void PointsWaitAtTheLimitUntilAnElectiveIsAllowed()
    {
        Start(("electiv_item", Electives));
        var withoutRows = FoundSecondCollege().ElectivMgr;
        Electiv.Info.Update(1, 20200901);
        List<int> offers = [];
        School.OnElectivUnlock += offers.Add;
        School.Attr.Teach = 1;

        // Elective 1 is taken and 2 needs level 2, while the other college has no rows, so both
        // stop at 96. Once the level is raised, a single day completes the offer.
        Rig.Advance(40);
        Assert.Equal((96, 96), (Electiv.Point.Value, withoutRows.Point.Value));
        College.Attr.Level.Update(2);
        Rig.Advance();

        Assert.Equal([2], offers);
    }

    [Fact]
    public void TheElectivesOfAllCollegesPickOneEffectBand()
    {
        // The band starts at two electives. One elective gives 0, and only the sum over both
        // colleges reaches the 1.5.
        Start(("electiv_calc2", "[{'count_dw':2,'count_up':3,'effect_key1':101,'effect_num1':1.5}]"));
        Electiv.Info.Update(1, 20200901);
        Assert.Equal(0, Colleges.ElecEffect(EffectType.StudentFeel));

        FoundSecondCollege().ElectivMgr.Info.Update(2, 20200901);

        Assert.Equal(1.5f, Colleges.ElecEffect(EffectType.StudentFeel));
    }
}
