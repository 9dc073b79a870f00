namespace Halvern.Event;

/// <summary>Raises every college that meets the conditions of its next level.</summary>
public sealed class CollegeUpgTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork() => PostAny("list", Colleges.HandleUpg());
}
