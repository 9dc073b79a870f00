namespace Halvern.Event;

/// <summary>A step between plan and admission, which comes only while the degree's enrollment is open.</summary>
public abstract class EnrollStepTrigger(StageManager stage, StudentType degree) : BasicTrigger(stage)
{
    protected override void OnWork()
    {
        if (_main_info.Enroll.Get((int)degree) != 0)
        {
            Post();
        }
    }
}
