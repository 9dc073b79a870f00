namespace Halvern.Event;

/// <summary>Calls for the term's scholarships.</summary>
public sealed class StbonusGiveTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork() => Post();
}
