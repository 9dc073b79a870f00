/*
 * Compares the settlement window with the school's own sums and with a small table of terms. The
 * first test checks the totals, with a loan among the expenses; the second replaces the shared
 * terms before opening the window and checks the rows and their order.
 */
using Halvern.Conf;
using Halvern.Engine;
using Halvern.Playtest;

namespace Halvern.Tests;

public sealed class PayPanelTests
{
    [Fact]
    public void TheTermsAddUpToTheSettlement()
    {
        using var game = GameDriver.Open(SampleSchool.Grown);
        game.School.GovernMgr.LoanStart(1);
        game.Screens.ShowPayPanel(true);

        Assert.EndsWith(" " + Texts.Amount(game.School.GetExpend()), game.Read("expendT"));
        Assert.EndsWith(" " + Texts.Amount(game.School.GetIncome()), game.Read("incomeT"));
    }

    [Fact]
    public void ExpensesComeFirstUnknownTermsAreSkippedAndReopeningAddsNoRows()
    {
        // Income stands first and 18 is unknown, so the expected order of loan, colleges, shares
        // cannot come from the table's order.
        const string Terms = """[{"id":17,"name":"shares"},{"id":18,"name":"?"},{"id":16,"name":"loan"},{"id":8,"name":"up"}]""";
        using var game = GameDriver.Open(SampleSchool.Grown);
        var terms = ConfManager.Instance.SheetItems;
        terms.Clear();
        foreach (SheetItem term in ((JsonArray)Json.Decode(Terms)!).Select(row => new SheetItem((JsonTable?)row)))
        {
            terms[term.id] = term;
        }

        game.Screens.ShowPayPanel(true);
        game.Screens.ShowPayPanel(true);

        // The upkeep term becomes one row per college, with the college's name in front.
        var colleges = game.School.CollegeMgr.Datas.Values.Select(it => $"{it.Item.name}up -{Texts.Amount(it.KeepCost())}");
        Assert.Equal(
            ["loan -0", .. colleges, "shares +" + Texts.Amount(game.School.CollegeMgr.GetLastshr())],
            game.Nodes.OfType<PayRow>().Select(game.Read));
    }
}
