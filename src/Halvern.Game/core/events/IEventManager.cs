namespace Halvern.Base;

/// <summary>The event queue, as triggers and handlers see it.</summary>
public interface IEventManager<T>
{
    EventInfo AllocEvent();

    void DelocEvent(EventInfo info);

    void AppendEvent(EventInfo info);

    /// <summary>Takes a record, fills it and queues it.</summary>
    void Post(string name, params ReadOnlySpan<(string Key, object Value)> args)
    {
        EventInfo info = AllocEvent();
        info.name = name;
        foreach ((string key, object value) in args)
        {
            info.args[key] = value;
        }

        AppendEvent(info);
    }
}
