namespace Halvern.Event;

/// <summary>Calls for the month's settlement, except on the game's first day.</summary>
public sealed class MonthSettleTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork()
    {
        if (Today.CurrentTime > ConfManager.GetConstInt("GameStartTime"))
        {
            Post();
        }
    }
}
