namespace Halvern.Event;

/// <summary>Raises the school a level when it meets every condition.</summary>
public sealed class SchoolUpgTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork()
    {
        if (_main_info.HandleUpg())
        {
            Post();
        }
    }
}
