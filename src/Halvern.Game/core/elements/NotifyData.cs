namespace Halvern.Base;

/// <summary>A model object that raises notifications; its listeners run at once, in the order they subscribed.</summary>
public abstract class NotifyData
{
    protected static void DoNotifyEvent<T>(NotifyEvent<T>? notify_event, T info) => notify_event?.Invoke(info);

    protected static void DoNotifyEvent<T1, T2>(NotifyEvent<T1, T2>? notify_event, T1 info1, T2 info2) =>
        notify_event?.Invoke(info1, info2);
}
