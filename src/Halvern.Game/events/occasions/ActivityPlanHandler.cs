namespace Halvern.Event;

/// <summary>Leads to the year's activity plan.</summary>
public sealed class ActivityPlanHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle() => Announce("activity", Content(), OnMakeClick);

    private void OnMakeClick() => Screens.ShowActivityPanel(true, Finish);
}
