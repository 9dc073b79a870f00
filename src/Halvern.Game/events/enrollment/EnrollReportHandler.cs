/*
 * Works out the fee once, shows it beside the three student counts, and hands the same amount to
 * the button's action.
 */
namespace Halvern.Event;

/// <summary>Counts the students on registration day and collects the year's tuition.</summary>
public sealed class EnrollReportHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle()
    {
        long fee = Colleges.GetStuFee();
        string body = Content(Count(StudentType.本科), Count(StudentType.研究生), Count(StudentType.博士), Texts.Amount(fee));
        return Announce("gate", body, () => ShowDetails(fee));
    }

    private int Count(StudentType degree) => Colleges.GetStuCount((int)degree);

    private void ShowDetails(long fee)
    {
        Finish();
        _main_info.DoStudentChange();
        // The money arrives only on the click, as the amount the popup showed.
        Money.Change(fee);
        Screens.ShowReportPanel(true);
    }
}
