/*
 * Gives one service office two partners, then marks one and ends both through the details list.
 * Rows move up as partners leave, so the same button index reaches the next partner each time.
 */
using Halvern.Conf;
using Halvern.Data;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class ServicePanelTests
{
    [Fact]
    public void PartnersAreMarkedAndEndedAndTheListClosesAfterTheLast()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        ServiceItem office = game.School.ServiceMgr.Items.First();
        CooperaData partners = game.School.CooperaMgr.Datas[office.coopera];
        int[] ids = [.. ConfManager.Instance.CooperaItem2s[office.coopera].Keys.Take(2)];
        partners.Info.Reset(ids.ToDictionary(id => id, _ => 40));
        game.School.ServiceMgr.DoBuild(office.id);
        game.Screens.ShowServicePanel(true, null);

        game.Click("xqBtn");
        // Marks the second partner; the first is ended below, so only the second remains in both
        // sets.
        game.Click("yqBtn", 1);
        game.Click("aiToggle");
        game.Click("zzBtn", 0);
        Assert.Equal([ids[1]], partners.Act.Datas);
        Assert.Equal([ids[1]], partners.Info.Datas.Keys);
        Assert.Equal(1, partners.Auto.Value);

        game.Click("zzBtn", 0);
        Assert.Equal(Texts.Show("TipsDesc6"), game.Toast);
        Assert.Empty(game.FindAll("xqPanel"));
        Assert.EndsWith(" 0", game.Read("xqBtn"));
    }
}
