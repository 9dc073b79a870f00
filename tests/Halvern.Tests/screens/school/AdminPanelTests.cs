/*
 * Exercises the office window: policies, logistics units and the partners reached from both. The
 * tests prepare the school's data, open the window and its inner panels by clicks, and compare the
 * managers' state with toasts and rows. Several call ShowAdminPanel again on an open window, which
 * must redraw from the data without storing choices, repeating toasts or doubling panels.
 */
using Halvern.Conf;
using Halvern.Data;
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class AdminPanelTests
{
    [Fact]
    public void APolicyIsStoredAndToldOnlyWhenThePlayerChoosesIt()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        (int kind, OrderedDictionary<int, PolicyItem> options) = ConfManager.Instance.PolicyItems.GetAt(0);
        game.Screens.ShowAdminPanel(true);
        // Changed behind the window's back, so the redraw below has to move the toggle itself.
        // That must not pass for a click by the player, which would show a toast.
        game.School.GovernMgr.Policy.Update(kind, options.GetAt(2).Key);
        game.Screens.ShowAdminPanel(true);
        Assert.Equal("", game.Toast);
        Assert.Empty(game.FindAll("competitionBtn"));

        game.Click("Btns/option", 1);

        Assert.Equal(options.GetAt(1).Key, game.School.GovernMgr.Policy.Get(kind));
        Assert.Equal(options.GetAt(1).Value.desc, game.Toast);
        // The first three toggles are options of the first kind; choosing one switches off the
        // option set above.
        Assert.Equal([false, true, false], game.FindAll("Btns/option").Take(3).Cast<Toggle>().Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void LogisticsAreBuiltWhenPaidForAndPartnersStayLockedAtFirst()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        LogistcMgr logistics = game.School.LogistcMgr;
        // The first unit the school lacks, and so the first button of the building list.
        LogistcItem offer = logistics.Items.Cast<LogistcItem>().First(item => logistics.GetData(item.id) == null);
        // The exact price: building leaves nothing, so the upgrade tried at the end is refused.
        game.School.Attr.Money.Update(offer.build_cost);
        game.Screens.ShowAdminPanel(true);
        game.Click("hqBtn");
        game.Click("hzBtn");
        Assert.False(game.School.CheckFunc("coopera", out string locked));
        // The toast is the reason CheckFunc gives for the lock.
        Assert.Equal(locked, game.Toast);

        game.Click("hqPanel/creatBtn");
        game.Click("creatPanel/Button", 0);
        game.Confirm();
        Assert.Equal(BuildState.Build, logistics.GetData(offer.id)!.State);
        // The unit gets its row when building begins, not when it ends.
        Assert.Equal(logistics.Datas.Count, game.FindAll("hqPanel/sjBtn").Count());

        game.Click("hqPanel/sjBtn");
        game.Confirm();
        Assert.Equal(nameof(ConfigType.ErrorCode.货币不够), game.Dismiss());
    }

    [Fact]
    public void TheLastUnitBuiltSaysSoAndAUnitsPartnersStayListedAcrossOpenings()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        LogistcMgr logistics = game.School.LogistcMgr;
        game.Funds = CampusPlay.Plenty;
        game.Screens.ShowAdminPanel(true);
        game.Click("hqBtn");
        game.ClickAndConfirm("hqPanel/sjBtn");
        Assert.StartsWith(Texts.Show("UpgradingDesc"), game.Read("hqPanel/sjBtn"));

        // The number left is taken before each building, so at 1 this click builds the last unit
        // and its toast differs.
        for (int left = logistics.Items.Count() - logistics.Datas.Count; left > 0; left--)
        {
            game.Click("hqPanel/creatBtn");
            game.ClickAndConfirm("creatPanel/Button");
            Assert.Equal(Texts.Show(left == 1 ? "TipsDesc7" : "Result1Desc"), game.Toast);
        }

        CooperaData partners = game.School.CooperaMgr.Datas[game.Get<itemBtn>("hqPanel/xqBtn").Data<int>()];
        game.Click("hqPanel/xqBtn");
        // Without a partner there is only a toast; the list opens once one is added below.
        Assert.Equal(Texts.Show("TipsDesc6"), game.Toast);

        int id = ConfManager.Instance.CooperaItem2s[partners.Kind].Keys.First();
        partners.Info.Update(id, 10);
        game.Click("hqPanel/xqBtn");
        // Redrawing must keep the inner list open and must not add a second logistics panel.
        game.Screens.ShowAdminPanel(true);
        Assert.Equal(ConfManager.Instance.CooperaItem1s[id].name, game.Read("hqXQPanel/nameT"));
        Assert.Single(game.FindAll("hqPanel"));
    }

    [Fact]
    public void PartnersAreInvitedAndDroppedUnderOneProgressRow()
    {
        using var game = GameDriver.Open(SampleSchool.Grown);
        CooperaData partners = game.School.CooperaMgr.Datas.Values.First();
        int[] all = [.. ConfManager.Instance.CooperaItem2s[partners.Kind].Keys];
        // A known start: all partners of this kind present, none invited, and the automatic switch
        // off.
        partners.Info.Reset(all.Select(id => KeyValuePair.Create(id, 10)));
        partners.Act.Clear();
        partners.Auto.Value = 0;
        game.Screens.ShowAdminPanel(true);
        game.Click("hzBtn");
        game.Click("hzPanel/XQBtn", 0);
        Assert.Empty(game.FindAll("progressRow"));

        game.Click("hzXQPanel/zzBtn", 0);
        // Dropping the first partner moved all[1] up to row 0, so this invites all[1].
        game.Click("hzXQPanel/yqBtn", 0);
        game.Click("hzXQPanel/aiToggle");

        Assert.Equal(all[1..], partners.Info.Datas.Keys);
        Assert.True(partners.Act.Exist(all[1]));
        Assert.False(game.Get<itemBtn>("hzXQPanel/yqBtn", 0).Interactable);
        Assert.Equal(1, partners.Auto.Value);
        // An invitation and the automatic switch are both active, yet they share a single row.
        Assert.EndsWith($" {partners.Progress}%", game.Read(Assert.Single(game.FindAll("progressRow"))));
        Assert.EndsWith($" {all.Length - 1}", game.Read("hzPanel/countT", 0));
    }
}
