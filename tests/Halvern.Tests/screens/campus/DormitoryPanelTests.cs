/*
 * Tests the dormitory window's expansion and upgrade, with the student dormitory in row 0 and the
 * teachers' in row 1. Funds and capacity are set to values at an edge: one unit too little,
 * amounts beyond 32 bits, and a single bed. Capacity is forced through AddEffect, before the
 * window is opened and draws it.
 */
using Halvern.Conf;
using Halvern.Data;
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class DormitoryPanelTests
{
    [Fact]
    public void AnExpansionIsCappedByMoneyAndBlocksOtherWork()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        DormtryData students = game.School.DormtryMgr.Datas[(int)DormtryIdent.学生宿舍];
        // Pays for 50 beds and one over, so the input must stop at 50.
        game.Funds = students.ExpendCost(50) + 1;
        game.Screens.ShowDormitoryPanel(true);

        game.Click("kjBtn", 0);
        // No beds are chosen yet, so confirming only brings a hint.
        game.Click("extendPanel/YesBtn");
        Assert.Equal(Texts.Show("TipsDesc8"), game.Toast);
        // Too large for a 32-bit integer; it must be cut to 50, not rejected or wrapped.
        game.Type("InputField", "99999999999", enter: true);
        Assert.EndsWith("50/50", game.Read("NumberT"));
        // From cost + 1 to cost - 1, one short. Adding 1 below gives the exact price, which leaves
        // 0.
        game.Funds -= 2;
        game.Click("extendPanel/YesBtn");
        Assert.Equal(CampusPlay.NoMoney, game.Dismiss());
        game.Funds += 1;
        game.Click("extendPanel/YesBtn");

        Assert.Equal((BuildState.Expend, 0), (students.State, game.Funds));
        Assert.StartsWith(Texts.Show("ExtensionDesc1"), game.Read("kjBtn", 0));
        Assert.False(game.Get<Button>("kjBtn", 0).Interactable || game.Get<Button>("sjBtn", 0).Interactable);
    }

    [Fact]
    public void HugeDormitoriesAndFortunesDoNotWrapAround()
    {
        const int Beds = 100_000_000;
        using var game = GameDriver.Open(SampleSchool.New);
        DormtryData students = game.School.DormtryMgr.Datas[(int)DormtryIdent.学生宿舍];
        DormtryLevel level = students.LevelRow!;
        students.AddEffect((int)Value3_IDType.容量, (int)OperateType.等于, Beds);
        // Affords 2^32 beds, which would become 0 if cut to 32 bits; the expected maximum is the
        // table's limit instead.
        game.Funds = level.expend_cost * (1L << 32);
        game.Screens.ShowDormitoryPanel(true);

        // The cast makes the product 64 bits wide; 100,000,000 beds at 22 each would already
        // overflow an int.
        Assert.Equal(Texts.Amount((long)Beds * level.keep_cost), game.Figure("whT"));
        Assert.Equal(Texts.Amount((long)Beds * level.next_cost), game.Figure("levelT"));
        game.Click("kjBtn", 0);
        Assert.EndsWith($"0/{students.Item!.expend_limit}", game.Read("NumberT"));
    }

    [Fact]
    public void ACrowdedDormitorySaysSoAndCanBeUpgraded()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        DormtryData teachers = game.School.DormtryMgr.Datas[(int)DormtryIdent.教师宿舍];
        teachers.AddEffect((int)Value3_IDType.容量, (int)OperateType.等于, 1);
        game.Screens.ShowDormitoryPanel(true);

        game.ClickAndConfirm("sjBtn", 1);

        Assert.Equal(Texts.Format("CapacityDesc1", 1), game.Read("rlT", 1));
        Assert.Equal(BuildState.Upgrade, teachers.State);
        Assert.False(game.Get<Button>("kjBtn", 1).Interactable);
    }
}
