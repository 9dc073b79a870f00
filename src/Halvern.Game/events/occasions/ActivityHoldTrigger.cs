namespace Halvern.Event;

/// <summary>Holds the day's planned activity. Those due before it that were not planned are missed, with their penalty.</summary>
public sealed class ActivityHoldTrigger(StageManager stage) : BasicTrigger(stage)
{
    private const int NotHeld = -1;

    protected override void OnWork()
    {
        GovernMgr govern = _main_info.GovernMgr;
        foreach (ActivityItem row in Tables.ActivityItems.Values.Where(row => govern.CanHold(row) && IsToday(row)))
        {
            if (govern.Activity.Exist(row.id))
            {
                Post(("id", row.id));
                return;
            }

            govern.ActivityEffc(row, NotHeld);
        }
    }

    private bool IsToday(ActivityItem row) => row.hold_month == Today.CurrentMonth && row.hold_day == Today.CurrentDay;
}
