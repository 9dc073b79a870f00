/*
 * Checks the screens that gather a college's results: patents, scores, joint programmes and the
 * school-wide lists. The tests prepare the managers' data, open the matching dialog and compare
 * its rows with that data. Several of them look for rows mixed up between patents or colleges, by
 * acting on the second row, opening another college or changing the order of the college table.
 */
using Halvern.Conf;
using Halvern.Data;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class CollegeResultsTests() : CollegeScreenFixture(SampleSchool.Grown)
{
    [Fact]
    public void EachPatentRowActsOnItsOwnPatentAndOnlyOnce()
    {
        PatentData patents = College.PatentMgr.Datas.Values.First();
        int[] projects = [.. College.ProjectMgr.Datas.Keys.Take(2)];
        patents.Reset();
        // The record is emptied and given two known projects, so rows 0 and 1 of the dialog match
        // the two entries of Oprts.
        Array.ForEach(projects, patents.Append);
        long before = Money;
        Game.Click("cjItem/wzBtn");
        Game.Click("AchievementPanel/zlBtn");
        Game.Click("zlPanel/Button", 0);
        Game.Settle();
        // The button is kept because it is used again at the end, when its row no longer offers an
        // action.
        itemBtn second = Game.Get<itemBtn>("grantBtn", 1);

        Game.Click(second);
        Game.Confirm();
        Assert.Equal(Texts.Show("Result3Desc"), Game.Toast);
        Assert.True(Game.Shows("wzPanel") && Game.Shows("patentPanel"));
        // The second row was clicked, so the first entry must still be None.
        Assert.Equal([(int)PatentState.None, (int)PatentState.Empower], patents.Oprts.Values);

        Game.Click("patentBtn");
        Game.Confirm();
        Assert.Equal([(int)PatentState.Donate, (int)PatentState.Empower], patents.Oprts.Values);
        Assert.False(Game.Shows("grantBtn"));

        Game.Advance(5);
        // Calling the handler directly with the old button stands for a second press. It must give
        // a toast and no money: the balance rises by one empower_fee, and the donation adds
        // nothing.
        Game.Screens.achievementPanel.GrantBack(second);
        Assert.Equal(Texts.Show("Result4Desc"), Game.Toast);
        Assert.Equal(before + ConfManager.Instance.PatentLevels[patents.Level].empower_fee, Money);
    }

    [Fact]
    public void TheScoreDialogsListEveryTermOnce()
    {
        Game.Click("ScoreBtn");
        Assert.Equal(College.Score, Game.ReadAll("coinT").Sum(int.Parse));

        // InitUI(0) switches the dialog from this college's terms to those of the whole school,
        // where the college appears as a single row with its score.
        Game.Get<ScorePanel>("ScorePanel").InitUI(0);
        var shown = Game.ReadAll("ScorePanel/nameT").Zip(Game.ReadAll("coinT")).ToList();
        Assert.Contains((College.Item.name, Texts.Amount(College.Score)), shown);
        // Two of the configured terms have no row of their own, while each college and each
        // CooperaMgr entry adds one. With 10 terms, 5 colleges and 3 entries that makes 16 rows.
        Assert.Equal(
            ConfManager.Instance.ScoreItem1s.Count - 2 + Game.School.CollegeMgr.Datas.Count + Game.School.CooperaMgr.Datas.Count,
            shown.Count);
    }

    [Fact]
    public void JointProgrammesBelongToTheCollegeShown()
    {
        CollegeData other = Game.School.CollegeMgr.Datas.Values.Last();
        CooperaItem partner = ConfManager.Instance.CooperaItem1s.Values.First();
        College.CombineMgr.AddCombine(partner.id, 1, 15);
        Game.Click("expediteBtn");
        Assert.Contains($"{partner.name}({College.Item.name})", Game.ReadAll("RexpeditePanel/nameT"));

        Open(other, "expediteBtn");

        // The programme added above belongs to the first college, so counting it here would give
        // one row too many.
        Assert.Equal(other.CombineMgr.Datas.Count, Game.ReadAll("RexpeditePanel/nameT").Length);
    }

    [Fact]
    public void TheSchoolWideListsFollowTheCollegeTableNotTheFounding()
    {
        var colleges = Game.School.CollegeMgr.Datas;
        colleges.Remove(College.Ident);
        // Removing the college and adding it again moves it to the end of Datas. It must still
        // come first in both lists, which shows that they do not follow the order of that
        // collection.
        colleges.Add(College.Ident, College);

        Game.Screens.ShowSchoolDataPanel(true);
        Game.Click("SchoolDataPanel/kyBtn");
        Assert.EndsWith(College.Item.name, Game.Read("collegeT", 0));
        Assert.EndsWith($" {colleges.Values.Sum(college => college.ProjectMgr.Unfinished().Count())}", Game.Read("jxText"));

        Game.Click("SchoolDataPanel/xxBtn");
        Assert.Equal(College.Item.name, Game.Read("collegeNameT", 0));
        // The list has a row for each elective, so a college's name can appear several times.
        Assert.Equal(colleges.Values.Sum(college => college.ElectivMgr.Info.Datas.Count), Game.ReadAll("collegeNameT").Length);
    }
}
