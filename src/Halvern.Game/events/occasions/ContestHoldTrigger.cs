namespace Halvern.Event;

/// <summary>Sends a club to the day's contest, if the school has entered it.</summary>
public sealed class ContestHoldTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork()
    {
        if (Tables.ContestItems.Values.FirstOrDefault(IsDue) is { } contest)
        {
            Post(("id", contest.id));
        }
    }

    private bool IsDue(ContestItem row) =>
        row.hold_month == Today.CurrentMonth
        && row.hold_day == Today.CurrentDay
        && _main_info.GovernMgr.CanJoin(row)
        && _main_info.GovernMgr.Contest.Exist(row.id);
}
