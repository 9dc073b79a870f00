/*
 * Builds the statement from the configured sheet terms and the figures of the school's managers.
 * InitUI passes each term through Expense and Income, which yield lines only for the ids they
 * know, then List fills the rows and adds up each side. Both sides share one run of positions,
 * split at firstIncome.
 */
namespace Halvern;

/// <summary>The monthly statement: every term of the settlement's expenses, then of its income.</summary>
public sealed partial class PayPanel : FormControl
{
    private const int CollegeUpkeep = 8;

    private int firstIncome;

    public void InitUI()
    {
        var terms = ConfManager.Instance.SheetItems.Values;
        List<(string, long)> spending = [.. terms.SelectMany(Expense)];
        // Must be set before List runs, because GetParentObj uses it to pick the side. With 12
        // expense lines, position 12 is the first income row.
        firstIncome = spending.Count;
        // Clears the last showing's rows, which may have been more than are needed now.
        expenses.Clear();
        incomes.Clear();
        long spent = List(0, spending, "-", Theme.Loss);
        long earned = List(firstIncome, [.. terms.SelectMany(Income)], "+", Theme.Gain);
        expenseTotal.Value = Texts.Amount(spent);
        incomeTotal.Value = Texts.Amount(earned);
        // The sign is written apart from the amount: 500 earned and 800 spent give "-" and 300. An
        // even balance counts as a gain.
        balance.Value = (earned < spent ? "-" : "+") + Texts.Amount(Math.Abs(earned - spent));
        balance.Stat.Figure.Ink = earned < spent ? Theme.Loss : Theme.Gain;
    }

    /// <summary>The row at a position, made if need be. Positions count the expenses first, then the income.</summary>
    public PayRow GetParentObj(int nIndex)
    {
        (Rows<PayRow> side, int place) = nIndex < firstIncome ? (expenses, nIndex) : (incomes, nIndex - firstIncome);
        // A missing row is added at the end of its side, so positions must be filled in ascending
        // order.
        return (side.Shown.ElementAtOrDefault(place) ?? side.Append()).Named(Texts.Number(nIndex));
    }

    /// <summary>Fills one side of the statement and returns its total.</summary>
    private long List(int position, List<(string Name, long Amount)> terms, string sign, SKColor color)
    {
        long total = terms.Sum(term => term.Amount);
        foreach ((string name, long amount) in terms)
        {
            GetParentObj(position++).Show(name, sign, amount, total, color);
        }

        return total;
    }

    private static IEnumerable<(string, long)> Expense(SheetItem term)
    {
        // College upkeep gives one line per college, named after the college and the term, where
        // other terms give at most one.
        if (term.id == CollegeUpkeep)
        {
            return School.CollegeMgr.Datas.Select(
                college => (ConfManager.Instance.CollegeItems[college.Key].name + term.name, college.Value.KeepCost()));
        }

        // An id that belongs to the income side falls to null here and yields no line. A known
        // cost of zero is still listed.
        return Line(term, term.id switch
        {
            1 => School.CanteenMgr.KeepCost(),
            2 => School.DormtryMgr.KeepCost(),
            3 => School.LogistcMgr.KeepCost(),
            4 => School.LibraryMgr.KeepCost(),
            5 => School.StadiumMgr.KeepCost(),
            6 => School.ServiceMgr.KeepCost(),
            7 => School.AssociaMgr.KeepCost(),
            9 => School.CollegeMgr.GetTchWage(),
            15 => School.BusinessMgr.KeepCost(),
            16 => School.GovernMgr.GetRefund(),
            _ => null,
        });
    }

    /// <summary>
    /// The counterpart of Expense: ids listed there fall to null here, so no term appears on both
    /// sides.
    /// </summary>
    private static IEnumerable<(string, long)> Income(SheetItem term) => Line(term, term.id switch
    {
        10 => School.CanteenMgr.MonthRent(),
        11 => School.CanteenMgr.GetLastfit(),
        12 => School.StadiumMgr.GetLastfit(),
        13 => School.BusinessMgr.GetLastfit(),
        14 => School.GovernMgr.GetSubsidy(),
        17 => School.CollegeMgr.GetLastshr(),
        _ => null,
    });

    private static IEnumerable<(string, long)> Line(SheetItem term, long? amount) =>
        amount is { } known ? [(term.name, known)] : [];
}
