namespace Halvern.Event;

/// <summary>A dormitory has been given more beds.</summary>
public sealed class DormtryExpendHandler(StageManager stage) : FacilityNotice(stage, "buildings/dormitory")
{
    protected override string Body(int id) => Content(NameOf(Tables.DormtryItems[id]));

    protected override void OnWatchClick() => Screens.ShowDormitoryPanel(true, Finish);
}
