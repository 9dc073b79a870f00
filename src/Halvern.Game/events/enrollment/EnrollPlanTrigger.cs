namespace Halvern.Event;

/// <summary>Opens a degree's enrollment for the year, if any college can take its students.</summary>
public abstract class EnrollPlanTrigger(StageManager stage, StudentType degree) : BasicTrigger(stage)
{
    protected override void OnWork()
    {
        bool possible = Colleges.CanEnroll((int)degree);
        _main_info.Enroll.Update((int)degree, possible ? 1 : 0);
        if (possible)
        {
            Post();
        }
    }
}
