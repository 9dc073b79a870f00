namespace Halvern.Base;

/// <summary>Run on the dates of its row in the trigger table; it may change the model and queue an event.</summary>
public abstract class EventTrigger<T>(IEventManager<T> queue, T root)
{
    protected T _main_info { get; } = root;

    protected IEventManager<T> _event_mgr { get; } = queue;

    public void Init() => OnInit();

    public void Work() => OnWork();

    public void Reset() => OnReset();

    protected virtual void OnInit()
    {
    }

    protected abstract void OnWork();

    protected virtual void OnReset()
    {
    }
}
