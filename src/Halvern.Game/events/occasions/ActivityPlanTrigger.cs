namespace Halvern.Event;

/// <summary>Calls for the year's activity plan.</summary>
public sealed class ActivityPlanTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork() => Post();
}
