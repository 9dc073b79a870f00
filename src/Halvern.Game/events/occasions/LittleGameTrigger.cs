namespace Halvern.Event;

/// <summary>Brings the invitation to the mini-games.</summary>
public sealed class LittleGameTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork() => Post();
}
