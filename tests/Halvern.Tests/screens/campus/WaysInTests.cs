/*
 * Checks that windows can be reached and left with clicks alone, first from the campus places and
 * then from the office to its plans. One game serves the whole list of places, so a window that
 * stays open would show at once.
 */
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class WaysInTests
{
    [Fact]
    public void EveryCampusWindowOpensByClickingAndItsCloseButtonLetsTheClockRunAgain()
    {
        (string Button, string Window)[] ways =
        [
            ("PlaceLibrary", nameof(VenuePanel)), ("PlaceStadium", nameof(SportVenuePanel)),
            ("PlaceService", nameof(ServicePanel)), ("PlaceCanteen", nameof(CanteenPanel)),
            ("PlaceDormitory", nameof(DormitoryPanel)), ("PlaceClubs", nameof(CorporationPanel)),
            ("PlaceStreet", nameof(BusinessPanel)), ("PlaceAdmin", nameof(AdminPanel)),
        ];
        using var game = GameDriver.Open(SampleSchool.Grown);

        foreach ((string button, string window) in ways)
        {
            game.Click(button);
            // The window's name in the path makes this fail if the place opened another screen.
            game.Click($"{window}/closeBtn");

            Assert.False(FormManager.Instance.CheckOpen());
        }
    }

    [Theory]
    [InlineData("planBtn", nameof(ActivityPanel))]
    [InlineData("competitionBtn", nameof(CompetitionPanel))]
    public void APlanOpensInFrontOfTheOfficeAndReturnsToIt(string button, string window)
    {
        using var game = GameDriver.Open(SampleSchool.Grown);
        game.Click("AdminBtn");

        game.Click(button);
        game.Click($"{window}/YesBtn");

        // Confirming must close the plan alone and leave the office as the only window.
        Assert.IsType<AdminPanel>(Assert.Single(FormManager.Instance.OpenForms));
    }
}
