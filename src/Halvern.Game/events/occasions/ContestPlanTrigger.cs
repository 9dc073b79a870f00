namespace Halvern.Event;

/// <summary>Calls for the year's contest entries, if the school has a club that can compete.</summary>
public sealed class ContestPlanTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork()
    {
        if (_main_info.GovernMgr.CheckContest())
        {
            Post();
        }
    }
}
