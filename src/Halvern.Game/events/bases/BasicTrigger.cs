namespace Halvern.Event;

/// <summary>The base of every trigger: it tests its conditions, may change the model, and queues an event.</summary>
public abstract class BasicTrigger(StageManager stage) : EventTrigger<SchoolData>(stage.EventMgr, stage.School)
{
    /// <summary>The class's name without "Trigger".</summary>
    public string EventName => GetType().Name[..^"Trigger".Length];

    protected static ConfManager Tables => ConfManager.Instance;

    protected StageManager _stage_mgr { get; } = stage;

    protected CollegeMgr Colleges => _main_info.CollegeMgr;

    protected ITimeManager Today => _main_info.TimeMgr;

    protected override void OnWork()
    {
    }

    /// <summary>Queues the event that the trigger is named after.</summary>
    protected void Post(params ReadOnlySpan<(string Key, object Value)> args) => _event_mgr.Post(EventName, args);

    /// <summary>Queues the event with a collection as its argument, unless that is empty.</summary>
    protected void PostAny(string key, System.Collections.ICollection items)
    {
        if (items.Count > 0)
        {
            Post((key, items));
        }
    }
}
