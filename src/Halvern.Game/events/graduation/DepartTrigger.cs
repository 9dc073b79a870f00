namespace Halvern.Event;

/// <summary>Graduates the final grade of a degree, if there is one.</summary>
public abstract class DepartTrigger(StageManager stage, StudentType degree) : BasicTrigger(stage)
{
    protected override void OnWork()
    {
        if (Colleges.CanDepart((int)degree))
        {
            Colleges.Graduate((int)degree);
            Post();
        }
    }
}
