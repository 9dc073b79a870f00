namespace Halvern.Event;

/// <summary>Brings a degree's employment report in a year in which it has graduates.</summary>
public abstract class DepartReportTrigger(StageManager stage, StudentType degree) : BasicTrigger(stage)
{
    protected override void OnWork()
    {
        if (Colleges.CanDepart((int)degree))
        {
            Post();
        }
    }
}
