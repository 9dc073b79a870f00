/*
 * Shows the plan, sign-up and real admission figures of the subclass's degree; the only button
 * opens the details screen, which receives Finish as its callback.
 */
namespace Halvern.Event;

/// <summary>Reports a degree's admissions and leads to the details.</summary>
public abstract class EnrollAdmHandler(StageManager stage, StudentType degree) : FormHandler(stage)
{
    private int Kind => (int)degree;

    protected override bool OnHandle() => Announce(
        "enroll", Content(Colleges.GetEnrollPlan(Kind), Colleges.GetEnrollSign(Kind), Colleges.GetEnrollReal(Kind)), ShowDetails);

    private void ShowDetails() => Screens.ShowDetailsPanel(true, Kind, Finish);
}
