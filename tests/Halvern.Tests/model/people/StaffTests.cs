/*
 * Exercises the teaching staff and the recruiting office. Staff holds unnamed teachers as counts
 * per level in Stat and named ones as records in Npcs, and the totals cover both. Office keeps its
 * own candidates, who receive a new ident when they join the staff. The fixture starts with four
 * unnamed teachers on level 1, two on level 2 and one named teacher on level 3, which explains the
 * recurring total of 7.
 */
using Halvern.Data;
using static Halvern.ConfigType;
using static Halvern.Tests.TestTables;

namespace Halvern.Tests;

public sealed class StaffTests : CollegeFixture
{
    /// <summary>
    /// The project is far too long to finish before the date of retirement, so a pause can come
    /// from losing the leader alone.
    /// </summary>
    private const string Projects = "[{'id':1,'college':1,'point':100000,'fund':1000}]";

    private TeacherMgr Staff => College.TeacherMgr;

    private RecruitMgr Office => College.RecruitMgr;

    [Fact]
    public void ADayOfTermGrowsFeelAndStudyByTheTeachingLoad()
    {
        Start(
            ("school_level", "[{'level':1,'tfeel_point':4,'tfeel_balance':1}]"),
            ("cbuild_item", "[{'id':1,'college':1,'have':1,'init_level':1}]"),
            ("cbuild_level", """
                [{'id':1,'level':1,'effect_key1':10201,'effect_num1':5000,'effect_key2':202,'effect_num2':1,
                  'effect_key3':10202,'effect_num3':2500}]
                """),
            ("teacher_grow", "[{'ratio_dw':0,'ratio_up':0.4,'study_point':9}, {'ratio_dw':0.5,'ratio_up':0.5,'study_point':3}]"));
        // 55 students against a capacity of 100 + 10 give a load of exactly 0.5, which hits the
        // one-point band with study_point 3.
        AddCohort(Bachelor, 2020, [55]);
        Rig.Advance(2);

        School.Attr.Teach = 1;
        Rig.Advance();
        Rig.Reload();

        Assert.Equal((100, 10), (Staff.MaxTeach(Bachelor), Staff.MaxTeach(Master)));
        // Feel is 4 × 1.5 − 1 = 5, and study is (3 + 1) × 1.25 = 5. Both are one day's gain, as
        // the two days before term add nothing.
        Assert.Equal((5, 5), (Staff.Attr.Feel, Staff.Attr.Study));
    }

    /// <summary>
    /// Study is an average over the six unnamed teachers. 1.5 makes 9 points, one short of a
    /// promotion. 200 makes 1200: four promotions at 10 and two at 300 cost 640, and the remaining
    /// 560 is still shared by six, although two of them have become named.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "", "1:4 2:2", 1.5f, 1)]
    [InlineData(6, "1:3", "1:1 2:5", 1, 1)] // 36 points: three promotions of 10, and 6 shared back.
    [InlineData(200, "1:4 2:2", "1:0 2:4", 560f / 6, 3)]
    public void StudyPointsBuyPromotions(float study, string promoted, string unnamed, float left, int named)
    {
        Start();
        Staff.Attr.Study = study;

        var result = Colleges.TeacherGrow().GetValueOrDefault(1) ?? [];
        Rig.Reload();

        Assert.Equal((promoted, unnamed, left), (Pairs(result), Pairs(Staff.Stat.Datas), Staff.Attr.Study));
        Assert.Equal((named, 7), (Staff.GetCount(3), Staff.GetCount()));
    }

    [Fact]
    public void FiringCostsSeveranceAndGoodwill()
    {
        Start();
        Rig.Money = 799;
        // Four teachers cost 800 and the money is one short. Asking for five would be too dear as
        // well, but the missing head count is reported first. None of these refusals may change
        // money, feel or staff.
        Assert.Equal(
            [ErrorCode.没有该配置, ErrorCode.数量不够, ErrorCode.货币不够, ErrorCode.没有该数据, ErrorCode.货币不够],
            [Staff.FireStat(9, 1), Staff.FireStat(1, 5), Staff.FireStat(1, 4), Staff.FireNpc(2), Staff.FireNpc(1)]);
        Assert.Equal((799, 0, 7), (Rig.Money, Staff.Attr.Feel, Staff.GetCount()));

        // 800 for the four and 2000 for the named teacher leave exactly 1.
        Rig.Money = 2801;
        Assert.Equal([ErrorCode.正确, ErrorCode.正确], [Staff.FireStat(1, 4), Staff.FireNpc(1)]);

        Assert.Equal((1, -19, 2, "1:0 2:2"), (Rig.Money, Staff.Attr.Feel, Staff.GetCount(), Pairs(Staff.Stat.Datas)));
    }

    [Fact]
    public void HugeWagesNeverWrapIntoIncome()
    {
        // Four wages of 600 million make 2.4 billion, above the int limit of 2,147,483,647.
        // Wrapped, the sum would turn negative, pass a money check and be paid out to the player.
        Start(("teacher_level", """
            [{'level':1,'wage':600000000,'init_count':4,'fire_cost':1},
             {'level':3,'wage':600000000,'init_count':4,'fire_cost':4,'npc':1}]
            """));

        Assert.Equal((4_800_000_000, 2_400_000_000, 2_400_000_000), (Staff.GetWage(), Staff.GetWage(1), Staff.GetWage(3)));
        Assert.All([Staff.FireStat(1, 4), Staff.FireNpc(1), Office.RecruitNpc(1)], code => Assert.Equal(ErrorCode.货币不够, code));
        Assert.Equal(0, Spent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALeaderWhoLeavesPausesTheProject(bool retires)
    {
        Start(("project_item", Projects));
        College.ProjectMgr.Start(1, 1, 0);
        // The one named teacher leads the project and so is not free.
        Assert.Empty(Staff.GetFreeNpcs());
        Assert.Empty(Colleges.HandleRet());
        List<ProjectPause> reasons = [];
        School.OnProjectPause += (_, reason) => reasons.Add(reason);

        if (retires)
        {
            Rig.AdvanceTo(20210101);
            Assert.Equal("顾明", Assert.Single(Colleges.HandleRet()[1]).Name);
        }
        else
        {
            Staff.FireNpc(1);
        }

        // Both ways of leaving must report the same reason, and exactly once.
        Assert.Equal([ProjectPause.NoTeacher], reasons);
        Assert.Equal(6, Staff.GetCount());
        Assert.Empty(Rig.Reload().CollegeMgr.Datas[1].TeacherMgr.Npcs.Datas);
    }

    [Fact]
    public void NumberingContinuesAboveTheHighestStoredIdent()
    {
        Start();
        // The stored index 2 lags behind ident 7. Numbering from the index could later reach 7 and
        // collide, so the next ident is 8. Teacher 1 from the start stays in place.
        Staff.Npcs.Init(Row("{'index':2,'npcs':[{'ident':7}]}"));

        Staff.Npcs.CreateNpcs(3, 1);

        Assert.Equal([1, 7, 8], Staff.Npcs.Datas.Keys);
    }

    /// <summary>
    /// Channel 1 costs nothing and channel 2 costs 300, so 299 is refused without a deduction.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, ErrorCode.正确, 1000)]
    [InlineData(2, 300, ErrorCode.正确, 0)]
    [InlineData(2, 299, ErrorCode.货币不够, 299)]
    public void ACampaignIsPaidForOnlyWhenItHasAPrice(int channel, long money, ErrorCode code, long left)
    {
        Start();
        Rig.Money = money;

        Assert.Equal((code, left), (Office.DoRecruit(channel), Rig.Money));
    }

    [Fact]
    public void AHiredCandidateJoinsUnderTheStaffsNextIdent()
    {
        Start(("teacher_wage", "[{'tch_lv':3,'colg_lv':1,'min_ratio':1.5,'max_ratio':1.5}]"));

        // The second attempt finds no candidate 3, which shows that hiring removed it from the
        // office.
        Assert.Equal([ErrorCode.正确, ErrorCode.没有该数据], [Office.RecruitNpc(3), Office.RecruitNpc(3)]);
        // 4500 is six times the hired teacher's wage of 750.
        Assert.Equal((4500, 8), (Spent, Staff.GetCount()));
        Rig.Reload();

        Assert.Equal([1, 2], Office.Npcs.Datas.Keys);
        var hired = Staff.Npcs.Datas[2];
        Assert.Equal(("顾明", 3, 750, 10, 40, -1), (hired.Name, hired.Level, hired.Wage, hired.Point, hired.Age, hired.Skill));
    }

    [Theory]
    [InlineData(false, 10, 1)]
    [InlineData(true, 25, 2)]
    public void ARefreshIsFreeAndReturnsEachMonth(bool bonus, int point, int skill)
    {
        // Skill 1 has just the normal weight and skill 2 just the bonus weight, so the skill drawn
        // reveals which column was used.
        Start(("teacher_skill", "[{'id':1,'college':1,'weight':5}, {'id':2,'college':1,'aweight':5}]"));

        Office.DoRefresh(bonus);
        Rig.AdvanceTo(20200930);
        Rig.Reload();

        // The new candidates are numbered from 1 again instead of continuing after the old three.
        Assert.Equal(
            [(1, point, skill), (2, point, skill), (3, point, skill)],
            Office.Npcs.Datas.Values.Select(npc => (npc.Ident, npc.Point, npc.Skill)));
        Assert.Equal((false, 0), (Office.CanRefresh(), Spent));
        Rig.Advance();
        Assert.True(Office.CanRefresh());
    }
}
