/*
 * Drives the business street's window by its buttons, with funds set so that each payment shows in
 * what is left. One test searches for a tenant, refuses, accepts and evicts; the other opens plots
 * until none remain.
 */
using Halvern.Conf;
using Halvern.Data;
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class BusinessPanelTests
{
    [Fact]
    public void EverySearchIsPaidAndOnlyAnAcceptedTenantMovesIn()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        BusinessData plot = game.School.BusinessMgr.Datas.Values.First(it => !it.HasShop());
        // Pays for exactly two searches: the refused one leaves one fee, the accepted one leaves
        // nothing, and the third must fail for lack of money.
        game.Funds = 2L * plot.FindCost();
        game.Screens.ShowBusinessPanel(true);

        game.Click("zsBtn");
        game.Confirm(false);
        Assert.Equal((false, plot.FindCost()), (plot.HasShop(), game.Funds));
        game.Click("zsBtn");
        // Read while the question is still open, but compared after accepting, when the plot can
        // name its shop.
        string offer = game.Read("twoPanel");
        game.Confirm();
        Assert.Contains(Texts.Format("TipsDesc14", plot.ShopName(), plot.Popular.Intv, plot.Popular.Intv), offer);

        // Fields count from 1 and buttons from 0.
        game.Click("zzBtn", plot.Field - 1);
        game.Click("zsBtn");
        Assert.False(plot.HasShop());
        Assert.Equal(CampusPlay.NoMoney, game.Toast);
    }

    [Fact]
    public void PlotsOpenForMoneyUntilTheStreetIsComplete()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        game.Funds = 0;
        game.Screens.ShowBusinessPanel(true);
        game.Click("buildBtn");
        Assert.Equal(CampusPlay.NoMoney, game.Dismiss());

        game.Funds = CampusPlay.Plenty;
        for (int left = ConfManager.Instance.BusinessFields.Count - game.School.BusinessMgr.Datas.Count; left > 0; left--)
        {
            game.ClickAndConfirm("buildBtn");
        }

        Assert.Equal(("Max", "Max"), (game.Read("buildBtn"), game.Figure("bPriceT")));
        Assert.False(game.Get<Button>("buildBtn").Interactable);
    }
}
