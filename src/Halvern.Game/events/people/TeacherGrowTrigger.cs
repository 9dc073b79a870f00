namespace Halvern.Event;

/// <summary>Promotes the teachers who have earned it.</summary>
public sealed class TeacherGrowTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork() => PostAny("datas", Colleges.TeacherGrow());
}
