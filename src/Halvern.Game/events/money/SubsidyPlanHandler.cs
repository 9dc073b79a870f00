/*
 * Calculates the subsidy from the band that SfeelCalc returns and shows it with the students'
 * feeling. A positive subsidy brings a choice between keeping it and multiplying it by 2; both
 * finish the event.
 */
namespace Halvern.Event;

/// <summary>Fixes the year's monthly subsidy, and offers to double it for the asking.</summary>
public sealed class SubsidyPlanHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle()
    {
        int year = _main_info.Syear;
        StudentFeel band = _main_info.SfeelCalc()!;
        int subsidy = _main_info.GovernMgr.CalcSubsidy(band);
        string verdict = Fill(band.subsidy_desc, Tint.Amount(subsidy));
        string body = Content(Colleges.GetStudentFeel(), _main_info.Attr.Cfeel.Intv, year, year + 1, verdict);
        // At zero or below there is nothing worth doubling, so the plain announcement is enough.
        if (subsidy <= 0)
        {
            return Announce("subsidy", body);
        }

        return Show(
            "subsidy",
            body,
            new Choice(Form.first, Finish, Skins.Secondary),
            new Choice(Form.second, OnMultiClick, Skins.Primary));
    }

    private void OnMultiClick()
    {
        Toast("SubsidyMultiDesc", Texts.Amount(_main_info.GovernMgr.MultiSubsidy(2)));
        Finish();
    }
}
