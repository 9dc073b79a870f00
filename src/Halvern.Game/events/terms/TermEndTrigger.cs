namespace Halvern.Event;

/// <summary>Announces the end of the term, if one is running.</summary>
public abstract class TermEndTrigger(StageManager stage) : BasicTrigger(stage)
{
    protected override void OnWork()
    {
        if (_main_info.Attr.InTerm)
        {
            Post();
        }
    }
}
