namespace Halvern.Event;

/// <summary>Moves up the students who have earned it.</summary>
public sealed class StudentGrowTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork() => PostAny("datas", Colleges.StudentGrow());
}
