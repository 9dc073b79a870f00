/*
 * Runs the windows of five kinds of facility through one shared scenario, since they build and
 * upgrade through the same interface and differ only in button names and starting level. Open
 * shows the window named by the test data and returns the manager behind it; calling it again
 * redraws the window after the data was changed directly. RaiseToTop skips the long way to the
 * highest level. Two shorter tests cover what only the libraries and the stadiums have.
 */
using Halvern.Conf;
using Halvern.Data;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class FacilityBoardTests
{
    /// <summary>
    /// The last column is the level shown while the first building is still going on: 1 for some
    /// windows, 0 for others.
    /// </summary>
    [Theory]
    [InlineData("library", "Button", 1)]
    [InlineData("stadium", "Button", 1)]
    [InlineData("service", "sjBtn", 1)]
    [InlineData("clubs", "sjBtn", 0)]
    [InlineData("college", "SJBtn", 0)]
    public void BuildingAndUpgradingAreRefusedWithoutMoneyAndPaidWithIt(string window, string button, int levelWhileBuilt)
    {
        using var game = GameDriver.Open(SampleSchool.New);
        IFacilityMgr family = Open(game, window);
        // Also the index of the new facility and of its row, as both are added at the end.
        int had = family.Facilities.Count();
        long upkeep = family.KeepCost();
        game.Funds = 0;

        game.Click("creatBtn");
        game.ClickAndConfirm("creatPanel/Button");
        Assert.Equal(CampusPlay.NoMoney, game.Dismiss());
        Assert.Equal(had, family.Facilities.Count());

        game.Funds = CampusPlay.Plenty;
        game.ClickAndConfirm("creatPanel/Button");
        FacilityData site = family.Facilities.ElementAt(had);
        // Kept as an object and read again after the window is reopened, so the window must reuse
        // its rows and not make new ones.
        WorkButton upgrade = game.Get<WorkButton>($"itemParent/{button}", had);
        Assert.Equal(CampusPlay.Plenty - site.Item!.build_cost, game.Funds);
        Assert.Empty(game.FindAll("creatPanel"));
        Assert.Equal(Texts.Show("LevelDesc") + levelWhileBuilt, game.Read("djT", had));
        Assert.EndsWith(Texts.Format("TimeDesc3", site.Days), game.Read(upgrade));
        Assert.False(upgrade.Interactable);
        // A facility still being built costs no upkeep yet; it is added only once the work is
        // finished.
        Assert.Equal(Texts.Amount(upkeep), game.Figure("UpkeepText"));

        site.FinishWork();
        Open(game, window);
        Assert.Equal(Texts.Amount(upkeep + site.KeepCost), game.Figure("UpkeepText"));
        // One short of the price, so a comparison that is off by one would let the upgrade
        // through.
        game.Funds = site.UpgradeCost - 1;
        game.Click(upgrade);
        game.Confirm();
        Assert.Equal(CampusPlay.NoMoney, game.Dismiss());

        game.Funds = site.UpgradeCost;
        game.Click(upgrade);
        game.Confirm();
        Assert.Equal((BuildState.Upgrade, 0), (site.State, game.Funds));
        Assert.StartsWith(Texts.Show("UpgradingDesc"), game.Read(upgrade));

        RaiseToTop(game, site);
        Open(game, window);
        Assert.Equal((Texts.Show("UpgradeDesc1"), false), (game.Read(upgrade), upgrade.Interactable));
        Assert.Equal("0", game.Figure("levelT", had));
    }

    [Fact]
    public void OnlyTheLibrariesOfExistingCollegesAreOfferedAndTheLastSaysSo()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        game.Screens.ShowVenuePanel(true);
        Assert.Equal("0", game.Figure("UpkeepText"));

        game.Click("creatBtn");
        // The new school has one college, so one library is on offer and building it exhausts the
        // list.
        Assert.Single(game.FindAll("creatPanel/Button"));
        game.ClickAndConfirm("creatPanel/Button");

        // Libraries share the ids of their colleges.
        Assert.Equal(game.School.CollegeMgr.Datas.Keys, game.School.LibraryMgr.Datas.Keys);
        Assert.Equal(Texts.Show("TipsDesc7"), game.Toast);
    }

    [Fact]
    public void TheTogglesSwitchBookBuyingAndPublicOpening()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        // The stadiums start open and the libraries' buying is left as it was, so the two clicks
        // test switching off and switching on.
        game.School.StadiumMgr.Open.Value = 1;

        game.Screens.ShowVenuePanel(true);
        game.Click("aiToggle");
        game.Screens.ShowSportVenuePanel(true);
        game.Click("aiToggle");

        Assert.Equal((1, 0), (game.School.LibraryMgr.Auto.Value, game.School.StadiumMgr.Open.Value));
    }

    private static void RaiseToTop(GameDriver game, FacilityData facility)
    {
        game.Funds = CampusPlay.Plenty;
        // Ends the upgrade the caller left running, so that the loop starts from a facility at
        // rest.
        facility.FinishWork();
        // A negative upgrade cost marks the highest level.
        while (facility.UpgradeCost >= 0)
        {
            facility.Upgrade();
            facility.FinishWork();
        }
    }

    private static IFacilityMgr Open(GameDriver game, string window)
    {
        switch (window)
        {
            case "library":
                game.Screens.ShowVenuePanel(true);
                return game.School.LibraryMgr;
            case "stadium":
                game.Screens.ShowSportVenuePanel(true);
                return game.School.StadiumMgr;
            case "service":
                game.Screens.ShowServicePanel(true, null);
                return game.School.ServiceMgr;
            case "clubs":
                game.Screens.ShowCorporationPanel(true, null);
                return game.School.AssociaMgr;
            default:
                (int id, CollegeData college) = game.School.CollegeMgr.Datas.First();
                // An open panel is taken again, so a second call redraws it and the caller's
                // button stays valid.
                FacilitiesPanel panel = game.FindAll(nameof(FacilitiesPanel)).OfType<FacilitiesPanel>().FirstOrDefault()
                    ?? game.Screens.Add(new FacilitiesPanel());
                panel.InitUI(id);
                panel.Active = true;
                return college.CbuildMgr;
        }
    }
}
