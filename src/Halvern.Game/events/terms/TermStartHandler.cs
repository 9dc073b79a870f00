namespace Halvern.Event;

/// <summary>Greets a new term with the school's head counts.</summary>
public abstract class TermStartHandler(StageManager stage, string picture) : FormHandler(stage)
{
    protected override bool OnHandle() =>
        Announce(picture, Content(_main_info.Syear, _main_info.Syear + 1, Colleges.GetStuCount(), Colleges.GetTchCount()));
}
