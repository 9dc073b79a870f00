/*
 * Lays out the statement: three total tiles on top, and below them one scrolling area with the
 * expenses above the incomes. Both grids start empty and are filled by InitUI, which also writes
 * the tiles.
 */
namespace Halvern;

public sealed partial class PayPanel
{
    private const int Columns = 4;

    private readonly FigureTile expenseTotal = new("trending-down", "StatementExpense", Tone.Loss) { Name = "expendT" };
    private readonly FigureTile incomeTotal = new("trending-up", "StatementIncome", Tone.Gain) { Name = "incomeT" };
    private readonly FigureTile balance = new("scale", "StatementBalance", Tone.Accent) { Name = "balanceT" };
    /// <summary>
    /// Rows are made on demand by GetParentObj, so the grids grow with the number of terms, four to
    /// a line.
    /// </summary>
    private readonly Rows<PayRow> expenses = new(() => new PayRow(), Columns) { Gap = 8 };
    private readonly Rows<PayRow> incomes = new(() => new PayRow(), Columns) { Gap = 8 };

    protected override Node Layout() => new WindowFrame(Texts.Show("StatementTitle"), WindowSize.Full, Close)
    {
        Header = [Kit.Caption(Texts.Show("StatementNote"))],
        Body =
        [
            Kit.Columns(expenseTotal, incomeTotal, balance),
            Kit.Scroll(
                Kit.Section("receipt-text", Kit.Strong(Texts.Show("StatementExpenses"))),
                expenses,
                Kit.Section("coins", Kit.Strong(Texts.Show("StatementIncomes"))),
                incomes).Named("zpParent"),
        ],
    }.Fitted();
}
