/*
 * Checks the student and teacher promotion lists and the scholarship panel. The first test hands
 * the panels a prepared table of moves; the second sets the school's money to an exact amount and
 * tries to spend more, then all of it. Both read the result from labels, sliders and toasts as
 * well as from the school's data.
 */
using Halvern.Conf;
using Halvern.Data;
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class PromotionPanelTests
{
    [Fact]
    public void MovesAreListedWithZeroForWhatIsMissing()
    {
        using var game = GameDriver.Open(SampleSchool.New);
        int college = game.School.CollegeMgr.Datas.Keys.First();
        // Moves are keyed by college and then by level. Level 2 alone has an entry, so the line
        // for the missing level must still be drawn, with 0.
        OrderedDictionary<int, OrderedDictionary<int, int>> moves = new() { [college] = new() { [2] = 17 } };

        game.Screens.ShowStudentPromotionPanel(true, moves, null, 2);
        Assert.Equal(Texts.Show("PromotionDesc2"), game.Read("StudentPromotionPanel/title"));
        Assert.EndsWith(" 0", game.Read("bkT"));
        Assert.EndsWith(" 17", game.Read("yjsT"));
        game.Click("okBtn");

        game.Screens.ShowTeacherPromotionPanel(true, moves);
        Assert.Equal($"{ConfManager.Instance.TeacherLevels[2].name} 17", game.Read("yjsT"));
    }

    [Fact]
    public void ScholarshipsAreRefusedBeyondTheMoneyAndGrantedUpToItsLastCoin()
    {
        using var game = GameDriver.Open(SampleSchool.Grown);
        CollegeData college = game.School.CollegeMgr.Datas.Values.First();
        // ElementAt(1) has to match the option with index 1 chosen below, because the money is
        // worked out as exactly 100 grants of this amount.
        int amount = ConfManager.Instance.StbonusLevels[college.Attr.Level.Value].Keys.ElementAt(1);
        game.School.Attr.Money.Update(amount * 100L);
        bool closed = false;
        game.Screens.ShowScholarshipPanel(true, () => closed = true);
        game.Click("ScholarshipPanel/Dropdown", 0);
        game.Click("Dropdown/Option", 1);

        game.Type("ScholarshipPanel/InputField", "99999999999", enter: true, index: 0);
        game.Click("ScholarshipPanel/YesBtn");
        // The typed number is larger than an int and is cut to the college's student count, which
        // still costs more than the school has.
        Assert.Equal(college.StudentMgr.GetCount(), game.Get<Slider>("pSlider", 0).Value);
        Assert.Equal(Texts.Show("priceDesc2"), game.Toast);
        Assert.False(closed);

        game.Type("ScholarshipPanel/InputField", "100", enter: true, index: 0);
        // Text that is no number must leave the 100 in place; the grant then costs amount times
        // 100 and takes the money to exactly 0.
        game.Type("ScholarshipPanel/InputField", "-", enter: true, index: 0);
        game.Click("ScholarshipPanel/YesBtn");
        Assert.Equal(0, game.School.Attr.Money.Value);
        Assert.True(closed);

        // Opening the panel again starts from 0 and does not repeat the last grant.
        game.Screens.ShowScholarshipPanel(true);
        Assert.Equal(0, game.Get<Slider>("pSlider", 0).Value);
    }
}
