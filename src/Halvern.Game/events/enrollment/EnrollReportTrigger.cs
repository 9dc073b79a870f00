namespace Halvern.Event;

/// <summary>Registration day: the admitted students of every degree become cohorts.</summary>
public sealed class EnrollReportTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork()
    {
        Colleges.StudentReg();
        Post();
    }
}
