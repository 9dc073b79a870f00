using System.Collections;
using Handler = Halvern.Base.EventHandler<Halvern.Data.SchoolData>;

namespace Halvern;

/// <summary>The queue of named events. It hands them out one at a time and holds the clock while any wait.</summary>
public sealed class EventManager : IEventManager<SchoolData>
{
    private readonly TaskService.Task _work_task;
    private readonly StageManager _stage_manager;
    private readonly Queue<EventInfo> _use_event_queue = [];
    private readonly Queue<EventInfo> _free_event_queue = [];
    private readonly OrderedDictionary<string, Handler> _handler_dict = [];

    public EventManager(StageManager stage)
    {
        _stage_manager = stage;
        _work_task = TaskService.Instance.CreateTask(WorkThread, WorkFinish, auto_start: false);
    }

    /// <summary>An event has opened its popup; its info is valid until the handler finishes.</summary>
    public event Action<EventInfo>? Shown;

    public IReadOnlyCollection<EventInfo> Pending => _use_event_queue;

    public void RegisterHandler(string name, Handler handler) => _handler_dict[name] = handler;

    public Handler? GetEventHandler(string name) => _handler_dict.GetValueOrDefault(name);

    public EventInfo AllocEvent() => _free_event_queue.TryDequeue(out EventInfo? spare) ? spare : new EventInfo();

    public void DelocEvent(EventInfo info)
    {
        info.args.Clear();
        _free_event_queue.Enqueue(info);
    }

    public void AppendEvent(EventInfo info) => _use_event_queue.Enqueue(info);

    public void Reset()
    {
        while (_use_event_queue.TryDequeue(out EventInfo? info))
        {
            DelocEvent(info);
        }

        foreach (Handler handler in _handler_dict.Values)
        {
            handler.Reset();
        }
    }

    public void Init()
    {
        Reset();
        foreach (Handler handler in _handler_dict.Values)
        {
            handler.Init();
        }
    }

    public void Start() => _work_task.Start();

    public void Stop() => _work_task.Stop();

    private IEnumerator WorkThread()
    {
        // Waiting on a condition, not asking ten times a second, lets the program sleep between events.
        var tick = new Wait(StageManager.Tick);
        var idle = new WaitWhile(() => _use_event_queue.Count == 0);
        var covered = new WaitWhile(FormManager.Instance.CheckOpen);
        while (true)
        {
            if (_use_event_queue.Count == 0)
            {
                yield return idle;
                continue;
            }

            _stage_manager.PauseWork();
            while (_use_event_queue.Count > 0)
            {
                if (FormManager.Instance.CheckOpen())
                {
                    yield return covered;
                    yield return tick;
                }
                else if (Dispatch(_use_event_queue.Dequeue()))
                {
                    yield return tick;
                }
            }

            _stage_manager.ContiWork();
        }
    }

    /// <summary>Dispatch ends only by being stopped. What still waits is cleared when the next slot starts.</summary>
    private void WorkFinish(bool manual)
    {
    }

    /// <summary>Returns whether the event is now on screen.</summary>
    private bool Dispatch(EventInfo info)
    {
        if (GetEventHandler(info.name) is not { } handler)
        {
            Log.Warning($"EventManager:没有找到事件{info.name}对应处理函数");
            return false;
        }

        try
        {
            if (!handler.Handle(info))
            {
                return false;
            }
        }
        catch (Exception fault)
        {
            // A half-built popup has no buttons, and would hold the clock for good.
            Log.Error(fault);
            _stage_manager.PopupControl.Close();
            handler.Release();
            return false;
        }

        Shown?.Invoke(info);
        return true;
    }
}
