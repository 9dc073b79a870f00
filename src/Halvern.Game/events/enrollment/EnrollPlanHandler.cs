/*
 * Announces the plan with a single button that opens the enrollment screen and hands it Finish as
 * its callback.
 */
namespace Halvern.Event;

/// <summary>Leads to a degree's enrollment plan.</summary>
public abstract class EnrollPlanHandler(StageManager stage, StudentType degree) : FormHandler(stage)
{
    protected override bool OnHandle() => Announce("enroll", Content(), EnrollmentPlan);

    private void EnrollmentPlan() => Screens.ShowEnrollmentPanel(true, (int)degree, Finish);
}
