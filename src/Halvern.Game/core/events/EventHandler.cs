namespace Halvern.Base;

/// <summary>Shows one kind of event. It holds the record from <see cref="Handle"/> until <see cref="Finish"/>.</summary>
public abstract class EventHandler<T>(IEventManager<T> queue, T root)
{
    protected T _main_info { get; } = root;

    protected EventInfo? _event_info { get; private set; }

    protected IEventManager<T> _event_mgr { get; } = queue;

    public void Init() => OnInit();

    public void Reset() => OnReset();

    /// <summary>Returns whether the handler keeps the event; if not, its record is back in the pool.</summary>
    public bool Handle(EventInfo? info)
    {
        if (info == null)
        {
            return false;
        }

        _event_info = info;
        if (OnHandle())
        {
            return true;
        }

        Release();
        return false;
    }

    public virtual void Finish()
    {
        if (_event_info != null)
        {
            OnFinish();
            Release();
        }
    }

    /// <summary>Gives the record back to the pool, if one is still held.</summary>
    internal void Release()
    {
        if (_event_info is { } info)
        {
            _event_info = null;
            _event_mgr.DelocEvent(info);
        }
    }

    protected virtual void OnInit()
    {
    }

    protected virtual void OnReset()
    {
    }

    /// <summary>Opens the popup and returns true, or returns false when there is nothing to show.</summary>
    protected abstract bool OnHandle();

    protected abstract void OnFinish();
}
