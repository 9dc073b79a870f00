namespace Halvern.Event;

/// <summary>Retires the named teachers who have reached the age.</summary>
public sealed class TeacherRetTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork() => PostAny("dict", Colleges.HandleRet());
}
