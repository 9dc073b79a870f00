/*
 * Sets up one club at its highest level and one at its start, then supports the young one through
 * the clubs' window. The funds cover that support once, which lets the same test show the doubled
 * upkeep, the withdrawal and the refusal.
 */
using Halvern.Conf;
using Halvern.Data;
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class CorporationPanelTests
{
    [Fact]
    public void SupportDoublesTheUpkeepAndAClubAtTheTopDoesNotDisableTheNext()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        AssociaMgr clubs = game.School.AssociaMgr;
        int[] ids = [.. clubs.Items.Where(kind => kind.active < 1).Select(kind => kind.id).Take(2)];
        Array.ForEach(ids, clubs.Append);
        (AssociaData famous, AssociaData young) = (clubs.Datas[ids[0]], clubs.Datas[ids[1]]);
        // Starts at 1 because the club already has its first level: with five levels it rises four
        // times, each time by the threshold of the level just reached.
        for (int rise = 1; rise < ConfManager.Instance.AssociaLevels[famous.Ident].Count; rise++)
        {
            famous.Popular.Update(famous.LevelRow!.next_popular);
        }

        long plain = young.KeepCost;
        game.Screens.ShowCorporationPanel(true, null);
        Assert.Equal([false, true], game.FindAll("zcBtn").Cast<Button>().Select(button => button.Interactable));
        Assert.Single(game.FindAll("progressT"));

        game.Funds = plain;
        game.Click("zcBtn");
        Assert.Equal(Texts.Amount(famous.KeepCost + (2 * plain)), game.Figure("UpkeepText"));
        game.Click("bzcBtn");
        // The first support used up the money and withdrawing gave none back, so this one fails.
        game.Click("zcBtn");

        Assert.Equal(CampusPlay.NoMoney, game.Dismiss());
        Assert.Equal(Texts.Amount(plain), game.Figure("whT", 1));
    }
}
