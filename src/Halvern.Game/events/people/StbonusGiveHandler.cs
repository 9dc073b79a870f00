/*
 * Announces the scholarships and, on the button, opens their panel with Finish as its callback.
 */
namespace Halvern.Event;

/// <summary>Leads to the scholarships.</summary>
public sealed class StbonusGiveHandler(StageManager stage) : FormHandler(stage)
{
    protected override bool OnHandle() => Announce("scholarship", Content(), ShowDetails);

    private void ShowDetails() => Screens.ShowScholarshipPanel(true, Finish);
}
