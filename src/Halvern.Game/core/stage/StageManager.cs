using System.Collections;

namespace Halvern;

/// <summary>Owns the running game: calendar, event queue, triggers and school. It runs the clock and saves each day.</summary>
public sealed partial class StageManager(PopupControl popup, LayoutControl topBar) : Component
{
    /// <summary>Seconds between two steps of the clock and of the event dispatch.</summary>
    public const float Tick = 0.1f;

    private TaskService.Task _work_task = null!;

    public static StageManager Instance { get; private set; } = null!;

    /// <summary>Real seconds to a game day; the top bar sets it.</summary>
    public float DayLength { get; set; } = 1;

    public PopupControl PopupControl { get; } = popup;

    public LayoutControl LayoutControl { get; } = topBar;

    public SchoolData School { get; private set; } = null!;

    public TimeManager TimeMgr { get; } = new();

    public EventManager EventMgr { get; private set; } = null!;

    public EventProducer EventPdr { get; private set; } = null!;

    public void StartOld(int index)
    {
        School.Load(index);
        BeginSlot();
    }

    public void StartNew(int index)
    {
        School.Create(index);
        BeginSlot();
    }

    public void StartWork()
    {
        _work_task.Start();
        EventMgr.Start();

        // A fresh clock takes two steps at once, a whole day at double speed. The save would then be past the date of an
        // event fired again at load, and quitting once more would lose it.
        if (EventMgr.Pending.Count > 0)
        {
            PauseWork();
        }
    }

    public void StopWork()
    {
        _work_task.Stop();
        EventMgr.Stop();
    }

    public void PauseWork()
    {
        _work_task.Pause();
        ShowDate(paused: true);
    }

    public void ContiWork()
    {
        _work_task.Conti();
        if (!FormManager.Instance.CheckOpen())
        {
            ShowDate(paused: false);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        EventMgr = new EventManager(this);
        EventPdr = new EventProducer(this);
        School = new SchoolData(TimeMgr);
        TimeMgr.OnDayChange += OnDayChange;
        TimeMgr.OnDayEnd += OnDayEnd;

        // A day cut short never ends, and a rule that faults daily would otherwise keep every day from the disk.
        TimeMgr.OnFault += _ => OnDayEnd();
        TimeMgr.OnMonthChange += OnMonthChange;
        TimeMgr.OnYearChange += OnYearChange;
        ListenToSchool();
        _work_task = TaskService.Instance.CreateTask(WorkThread, WorkFinish, auto_start: false);
        RegisterEvents();
    }

    protected override void OnDestroy() => Flush();

    private void BeginSlot()
    {
        EventMgr.Init();
        EventPdr.Init();
        FormManager.Instance.Init();
        LayoutControl.InitData(School);
        Flush();
    }

    private IEnumerator WorkThread()
    {
        float run_time = 0;
        bool time_lock = false;

        // Steps of the clock that the last wait stood for. The first wait is passed over, and counts as a step.
        int passed = 1;
        while (true)
        {
            bool held = FormManager.Instance.CheckOpen();
            if (held != time_lock)
            {
                time_lock = held;
                ShowDate(held);
                if (held)
                {
                    FlushOnIOS();
                }
            }

            if (held)
            {
                // Nothing to count until the window closes, so the program may sleep; the day starts over after it.
                run_time = 0;
                yield return new WaitWhile(FormManager.Instance.CheckOpen);
                passed = 1;
                continue;
            }

            for (int step = 0; step < passed; step++)
            {
                run_time += Tick;
            }

            if (run_time >= DayLength)
            {
                run_time = 0;
                TimeMgr.Work();
                ShowDate(paused: false);
            }

            // The steps to the end of the day are waited out at once, so that the program sleeps through them; a window
            // or another speed ends the wait early.
            float length = DayLength;
            int steps = StepsToDay(run_time, length);
            double from = App.Current.Scheduler.Now;
            yield return new WaitWhile(() => DayLength == length && !FormManager.Instance.CheckOpen(), steps * Tick);
            passed = Math.Clamp((int)Math.Round((App.Current.Scheduler.Now - from) / Tick), 1, steps);
        }
    }

    /// <summary>Steps of the clock until a day of this length is over, counted as the clock adds them up.</summary>
    private static int StepsToDay(float run_time, float length)
    {
        int steps = 1;
        for (float time = run_time + Tick; time < length; time += Tick)
        {
            steps++;
        }

        return steps;
    }

    /// <summary>The clock ends only by being stopped, and leaves nothing to tidy up.</summary>
    private void WorkFinish(bool manual)
    {
    }

    private void OnDayChange()
    {
        EventPdr.Work();
        EventMgr.Start();
    }

    // Colleges, facilities and projects take their day step after the stage's. A flush in that step would store the new date
    // with their old state.
    private void OnDayEnd()
    {
        if (!PlatformTool.IsIOS)
        {
            Flush();
        }
    }

    private void OnMonthChange() => FlushOnIOS();

    /// <summary>The month's step follows at once, and saves where that is due.</summary>
    private void OnYearChange()
    {
    }

    private void FlushOnIOS()
    {
        if (PlatformTool.IsIOS)
        {
            Flush();
        }
    }

    private void Flush() => School.StorageMgr.ForceSave();

    private void ShowDate(bool paused) => LayoutControl.RefreshTime(TimeMgr, paused);
}
