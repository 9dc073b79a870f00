/*
 * Asks GovernMgr to hold the activity named by "id", then picks the text by the activity's kind.
 * Only the anniversary kind goes on to GenerateDonate, whose result is added to the money here and
 * shown beside the cost.
 */
namespace Halvern.Event;

/// <summary>Pays for an activity and tells how it went. At an anniversary the alumni donate.</summary>
public sealed class ActivityHoldHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle()
    {
        ActivityItem row = Tables.ActivityItems[IntArg("id")];
        // This comes before the donation, so the alumni's gift cannot help to meet the cost.
        if (!_main_info.GovernMgr.ActivityHold(row))
        {
            return Announce("debt", row.nhold_desc);
        }

        string cost = Tint.Loss(Texts.Amount(CostOf(row)));
        switch ((ActivityType)row.kind)
        {
            case ActivityType.普通:
                return Announce("activity", Fill(row.hold_desc, _main_info.Syear, _main_info.Syear + 1, cost));
            case ActivityType.校庆:
                long donation = GenerateDonate(row);
                Money.Change(donation);
                return Announce("activity", Fill(row.hold_desc, _main_info.TimeMgr.CurrentYear, cost, Tint.Amount(donation)));
            default:
                return Announce("activity", Form.content);
        }
    }

    private int CostOf(ActivityItem row) => Tables.ActivityCosts[_main_info.Attr.Level.Value][row.id].cost;

    /// <summary>Fonder and abler alumni give more; twice as much in a centenary, again in a millenary.</summary>
    private long GenerateDonate(ActivityItem item_conf)
    {
        float goodwill = 0;
        foreach (CollegeData college in Colleges.Datas.Values)
        {
            foreach (StudentData alumni in Tables.StudentKinds.Keys.SelectMany(college.StudentMgr.Graduated))
            {
                // A feeling outside every band gives null, and that graduate then adds nothing to
                // the goodwill.
                ActivityCalc1? fondness = Tables.ActivityCalc1s.FindBand(alumni.Attr.Feel, row => (row.feel_dw, row.feel_up));
                goodwill += (fondness?.qualt_ratio ?? 0) * alumni.Attr.Qualt;
            }
        }

        // Goodwill loses its fraction before the lookup; a total that no band holds makes the
        // donation 0.
        float ratio = Tables.ActivityCalc2s.FindBand((int)goodwill, row => (row.qualt_dw, row.qualt_up))?.donate_ratio ?? 0;
        int year = _main_info.TimeMgr.CurrentYear;
        // The two factors multiply: with a ratio of 1.5 and a cost of 1000, an ordinary year gives
        // 1500, 1900 gives 3000 and 2000 gives 6000.
        return (long)(ratio * CostOf(item_conf)) * (year % 100 == 0 ? 2 : 1) * (year % 1000 == 0 ? 2 : 1);
    }
}
