/*
 * Checks how libraries buy books, gain popularity, scale their effects and take event changes. One
 * rig field holds three libraries of falling book price, of which only the first has starting
 * books and a bonus from the association table. Each test sets money, term or popularity, moves
 * the calendar through the rig, and mostly reads the result after Reload, so saving is covered
 * along with the rule.
 */
using Halvern.Conf;
using Halvern.Data;

namespace Halvern.Tests;

public sealed class LibraryTests
{
    private readonly ModelRig rig = CampusRig.InTerm(
        ModelRig.Consts(("LibraryBookDay", 2), ("LibraryPopularDay", 2)),
        ("show_info", "[{'key':'LibraryBookNotify','value':'{0} for {1}'}]"),
        ("library_item", """
            [{'id':1,'have':1,'init_level':1,'init_books':100,'book_price':10},
             {'id':2,'have':1,'init_level':1,'book_price':50},
             {'id':3,'have':1,'init_level':1,'book_price':1}]
            """),
        ("library_level", """
            [{'id':1,'level':1,'min_buy':3,'max_buy':3,'popular_point':2,'colg_lmt':-1,'effect_key1':102,'effect_num1':4},
             {'id':2,'level':1,'min_buy':2,'max_buy':2,'popular_point':1},
             {'id':3,'level':1,'min_buy':1,'max_buy':1}]
            """),
        ("library_calc1", "[{'book_dw':100,'book_up':200,'popular_ratio':2500}]"),
        ("library_calc2", "[{'popular_dw':50,'popular_up':100,'ratio':1.5}]"),
        ("associa_item", "[{'id':1,'have':1,'init_level':1}]"),
        ("associa_level", "[{'id':1,'level':1,'library_key':1,'library_add':5000}]"));

    /// <summary>
    /// Looked up through rig.School at each use, so after a Reload it reads the school the rig then
    /// holds.
    /// </summary>
    private LibraryData First => rig.School.LibraryMgr.Datas[1];

    // The bills run to 39, 139 and 140. The cheap third library never buys once the second could not.
    [Theory]
    [InlineData(140, 0, 106, "6 for 140")]
    [InlineData(138, 99, 103, "3 for 39")]
    [InlineData(39, 0, 103, "3 for 39")]
    [InlineData(38, 38, 100, null)]
    public void BuysBooksUntilTheMoneyRunsOut(long money, long left, int books, string? prompt)
    {
        string? shown = null;
        rig.School.OnSchoolPrompt += text => shown = text;
        rig.School.LibraryMgr.Auto.Value = 1;
        rig.Money = money;
        // Book day and popularity day are both 2, so the two steps meet on one day, which the last
        // assertion relies on.
        rig.Advance(2);

        var libraries = rig.Reload().LibraryMgr;
        Assert.Equal((left, books, prompt), (rig.Money, libraries.Datas.Values.Sum(library => library.Books.Value), shown));
        Assert.Equal(1, libraries.Auto.Value);
        Assert.Equal(0f, First.Popular.Value); // Buying took the place of the day's gain.
    }

    [Theory]
    [InlineData(1, 105f, 30f)] // 2 × (1 + 0.5 + 0.25) × 30, and 1 × 30 without either bonus.
    [InlineData(0, 0f, 0f)]
    public void GainsPopularityOnceAMonthInTerm(int teach, float first, float second)
    {
        rig.School.Attr.Teach = teach;
        // Stops the day before day 2 comes round again, so just one gain is counted. The bonuses
        // are in ten-thousandths: 5000 from the association gives 0.5, and 2500 for 100 books
        // gives 0.25.
        rig.AdvanceTo(20200201);

        Assert.Equal([first, second, 0f], rig.Reload().LibraryMgr.Datas.Values.Select(library => library.Popular.Value));
    }

    [Theory]
    [InlineData(100.9f, 6f)]
    [InlineData(101f, 4f)]
    public void WholePopularityScalesEffects(float popular, float effect)
    {
        // The fraction is dropped before the band is looked up: 100.9 counts as 100, the inclusive
        // top of 50 to 100, and gives 4 × 1.5 = 6. At 101 no band matches and the plain 4 remains.
        First.Popular.Update(popular);

        Assert.Equal(effect, rig.School.LibraryMgr.GetEffect(101, EffectType.StudentStudy));
    }

    [Theory]
    [InlineData(3, OperateType.加, 5, 105)]
    [InlineData(3, OperateType.减, 500, 0)]
    [InlineData(3, OperateType.乘, 2, 100)]
    [InlineData(2, OperateType.等于, 20000, 10000)]
    [InlineData(1, OperateType.加, 1, 1)]
    [InlineData(7, OperateType.等于, 1, 0)]
    public void EventsChangeAndSaveIt(int attribute, OperateType operate, int value, int expected)
    {
        // Attribute 3 is the book count: 100 + 5 = 105, 100 − 500 stops at 0, and multiplying
        // leaves it alone. Attribute 2 stops at 10000, attribute 1 does not move, and the unknown
        // 7 reads 0.
        First.Apply(attribute, operate, value);
        rig.Reload();

        Assert.Equal(expected, First.CondValue(attribute));
    }
}
