namespace Halvern.Event;

/// <summary>Calls for the yearly review of the policies.</summary>
public sealed class PolicyMakeTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork() => Post();
}
