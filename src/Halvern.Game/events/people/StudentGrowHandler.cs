namespace Halvern.Event;

/// <summary>Reports the students who moved up.</summary>
public sealed class StudentGrowHandler(StageManager stage) : LevelChangeHandler(stage, "student")
{
    protected override void ShowDetails() => Screens.ShowStudentPromotionPanel(true, Changes, Finish, nType: 1);
}
