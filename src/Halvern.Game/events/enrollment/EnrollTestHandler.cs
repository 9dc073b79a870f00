namespace Halvern.Event;

/// <summary>Reports the places and the candidates of a degree's entrance test.</summary>
public abstract class EnrollTestHandler(StageManager stage, StudentType degree) : FormHandler(stage)
{
    protected override bool OnHandle() =>
        Announce("exam", Content(Colleges.GetEnrollPlan((int)degree), Colleges.GetEnrollSign((int)degree)));
}
