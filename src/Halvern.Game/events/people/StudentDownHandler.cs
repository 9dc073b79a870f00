namespace Halvern.Event;

/// <summary>Reports the students who moved down.</summary>
public sealed class StudentDownHandler(StageManager stage) : LevelChangeHandler(stage, "papers")
{
    protected override void ShowDetails() => Screens.ShowStudentPromotionPanel(true, Changes, Finish, nType: 2);
}
