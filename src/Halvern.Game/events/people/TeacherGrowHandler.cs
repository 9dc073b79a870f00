/*
 * Hands the inherited Changes, which TeacherGrowTrigger posts as "datas", to the teacher promotion
 * panel.
 */
namespace Halvern.Event;

/// <summary>Reports the promoted teachers.</summary>
public sealed class TeacherGrowHandler(StageManager stage) : LevelChangeHandler(stage, "teacher")
{
    protected override void ShowDetails() => Screens.ShowTeacherPromotionPanel(true, Changes, Finish);
}
