/*
 * Announces the contest plan, with a button that opens the competition panel and hands it Finish.
 */
namespace Halvern.Event;

/// <summary>Leads to the year's contest entries.</summary>
public sealed class ContestPlanHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle() => Announce("contest", Content(), OnMakeClick);

    private void OnMakeClick() => Screens.ShowCompetitionPanel(true, Finish);
}
