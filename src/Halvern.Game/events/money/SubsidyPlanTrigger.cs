namespace Halvern.Event;

/// <summary>Calls for the review of the subsidy, in every year but the first.</summary>
public sealed class SubsidyPlanTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork()
    {
        if (Today.CurrentYear != 1)
        {
            Post();
        }
    }
}
