namespace Halvern.Event;

/// <summary>Moves down the students who have fallen behind.</summary>
public sealed class StudentDownTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork() => PostAny("datas", Colleges.StudentDown());
}
