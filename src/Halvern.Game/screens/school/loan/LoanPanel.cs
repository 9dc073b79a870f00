/*
 * Fills the loan window from the settings of the school's level, shows what the chosen term costs
 * to repay, and on confirmation starts the loan for that term and closes.
 */
namespace Halvern;

/// <summary>Offers the loan of the school's level over a chosen term.</summary>
public sealed partial class LoanPanel : FormControl
{
    private static int[] Terms => [.. ConfManager.Instance.SchoolLoans.Values.Select(loan => loan.year)];

    /// <summary>
    /// The dropdown holds a position, not years. InitUI fills its options from Terms, so the same
    /// position finds the years here only while both keep one order.
    /// </summary>
    private int Term => Terms[terms.Value];

    public void InitUI()
    {
        price.Value = Texts.Amount(School.LevelConf.loan_money);
        renown.Value = Texts.Number(School.LevelConf.loan_repute);
        terms.SetOptions(Terms.Select(years => Texts.Number(years)));
        terms.SetQuietly(Terms[0] - 1);
        DropdownChange(terms.Value);
    }

    /// <summary>
    /// Reads the term through the dropdown and not from index.
    /// </summary>
    public void DropdownChange(int index) => repayment.Value = Texts.Amount(School.GovernMgr.LoanCalc(Term));

    public void YesBtn()
    {
        School.GovernMgr.LoanStart(Term);
        Close();
        Tell.Toast("LoanDesc4");
    }
}
