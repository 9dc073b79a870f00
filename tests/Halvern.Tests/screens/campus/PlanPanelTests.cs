/*
 * Covers the two plan windows, for activities and for contests, which edit a choice and hand it to
 * GovernMgr only on YesBtn. The tests compare the stored choice after closing, after confirming,
 * and after a club is founded.
 */
using Halvern.Conf;
using Halvern.Data;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class PlanPanelTests
{
    [Fact]
    public void ChoicesAreSavedOnlyOnConfirmingAndUnlistedOnesStay()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        GovernMgr govern = game.School.GovernMgr;
        // Splits the activities into those that can be held now and those that cannot.
        ILookup<bool, int> due = ConfManager.Instance.ActivityItems.Values.ToLookup(govern.CanHold, row => row.id);
        (int first, int second, int unlisted) = (due[true].First(), due[true].ElementAt(1), due[false].First());
        // The second one is chosen but not listed, so confirming must carry it over.
        govern.Activity.Reset([first, unlisted]);

        game.Screens.ShowActivityPanel(true);
        game.Click("Panel/openBtn", 1);
        game.Screens.activityPanel.Close();
        Assert.Equivalent(new[] { first, unlisted }, govern.Activity.Datas, strict: true);

        game.Screens.ShowActivityPanel(true);
        // The first activity is already chosen, so the first openBtn belongs to the second one.
        game.Click("Panel/openBtn", 0);
        game.Click("Panel/closeBtn", 0);
        game.Click("ActivityPanel/YesBtn");
        Assert.Equivalent(new[] { second, unlisted }, govern.Activity.Datas, strict: true);
    }

    [Fact]
    public void AContestIsListedOnceItsClubIsFounded()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        int id = ConfManager.Instance.ContestItems.Keys.First();
        game.School.AssociaMgr.DoBuild(id);
        AssociaData club = game.School.AssociaMgr.Datas[id];
        game.Screens.ShowCompetitionPanel(true);
        // A club still being built does not bring its contest.
        Assert.Empty(game.FindAll("openBtn"));

        club.FinishWork();
        game.Screens.ShowCompetitionPanel(true);
        // The rate is in ten-thousandths: 2500 reads as 25%.
        Assert.EndsWith($" {club.LevelRow!.contest_rate / 100}%", game.Read("stT"));
        game.Click("openBtn");
        game.Click("CompetitionPanel/YesBtn");

        Assert.Equal([id], game.School.GovernMgr.Contest.Datas);
    }
}
