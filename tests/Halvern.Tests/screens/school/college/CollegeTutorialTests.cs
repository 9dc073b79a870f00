/*
 * Plays the guide that a first visit to a college's screen starts: other buttons are blocked until
 * the level button has been clicked and its window dismissed.
 */
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class CollegeTutorialTests
{
    [Fact]
    public void TheFirstVisitLeadsToTheLevelButtonAndThenFreesTheScreen()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        // With the record of guides emptied the visit counts as the first; the guide's end enters
        // "colg" there again.
        game.School.Aguide.Clear();
        game.Screens.ShowCollegePanel(true, game.School.CollegeMgr.Datas.Keys.First());
        game.Settle();
        Button teachers = game.Get<Button>("CollegePanel/jsBtn");
        Assert.False(game.CanClick(teachers));

        game.Click("CollegePanel/LevelBtn");
        game.Dismiss();

        Assert.True(game.School.Aguide.Exist("colg"));
        Assert.True(game.CanClick(teachers));
    }
}
