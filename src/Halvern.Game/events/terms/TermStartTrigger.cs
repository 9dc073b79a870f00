namespace Halvern.Event;

/// <summary>Begins a term: from now on students, teachers and electives make progress.</summary>
public abstract class TermStartTrigger(StageManager stage, int term) : BasicTrigger(stage)
{
    protected override void OnWork()
    {
        _main_info.Attr.Teach = term;
        Post();
    }
}
