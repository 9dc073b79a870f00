/*
 * Covers the canteen window: the profit rate list, the merchants' shops and the upgrade cards.
 * Each test first puts the canteen data or the funds in a chosen state, then opens the window and
 * clicks, and checks both the data and the texts.
 */
using Halvern.Conf;
using Halvern.Data;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class CanteenPanelTests
{
    [Fact]
    public void ARateOutsideTheListIsLeftAloneUntilThePlayerPicksOne()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        CanteenData own = game.School.CanteenMgr.Datas[(int)CanteenIdent.自营食堂];
        own.Profit.Update(99);
        game.Screens.ShowCanteenPanel(true);
        // Opening the window fills the dropdown, which must not write a listed rate over the 99.
        Assert.Equal(99, own.Profit.Value);

        // Rates are stored counting from 1 while options count from 0: option last - 1 stores
        // last, and option 1 stores 2.
        int last = ConfManager.Instance.CanteenRates.Count;
        game.Click("Dropdown");
        game.Click("Dropdown/Option", last - 1);
        Assert.Equal(last, own.Profit.Value);

        game.Click("Dropdown");
        game.Click("Dropdown/Option", 1);

        Assert.Equal(2, own.Profit.Value);
        Assert.EndsWith(Texts.Number(own.Popular.Intv), game.Read("selfSupport/rqT"));
    }

    [Fact]
    public void ShopsAreListedByRentAndEvictingTheLastLeavesTheVacancy()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        CanteenData merchant = game.School.CanteenMgr.Datas[(int)CanteenIdent.招商食堂];
        // The key is the shop and the value its rent. Shop 2 pays more and comes first, so
        // evicting row 0 leaves shop 1.
        merchant.Shops[1] = 100;
        merchant.Shops[2] = 25000;
        game.Screens.ShowCanteenPanel(true);

        game.Click("listBtn");
        Assert.Equal("25000", game.Figure("rentT"));
        game.Click("listPanel/Button", 0);
        Assert.Equal([1], merchant.Shops.Keys);
        game.Click("listPanel/Button", 0);

        Assert.Equal([Texts.Show("attractDesc")], game.ReadAll("listPanel/nameT"));
    }

    [Fact]
    public void EachCardUpgradesItsOwnCanteen()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        // Enough for the contract canteen's upgrade only, so the second card must be refused.
        game.Funds = game.School.CanteenMgr.Datas[(int)CanteenIdent.招商食堂].UpgradeCost;
        game.Screens.ShowCanteenPanel(true);

        game.ClickAndConfirm("contractSupport/sjBtn");
        game.ClickAndConfirm("selfSupport/sjBtn");

        Assert.Equal(CampusPlay.NoMoney, game.Dismiss());
        Assert.Equal([BuildState.Normal, BuildState.Upgrade], game.School.CanteenMgr.Facilities.Select(it => it.State));
    }
}
