using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Halvern.Desktop;

/// <summary>Runs an application in a window until it quits. With nothing due and no input it sleeps, and draws nothing.</summary>
public sealed unsafe class FrameLoop(GameWindow window, App app)
{
    private const double LongestSleep = 60;
    private const int MinimisedRate = 10;

    private readonly WindowInput input = new(window, app.Input);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double steppedAt;
    private double frameBegan;
    private bool screenKeptAwake;

    // Whether events may be waiting: not after a wait that ran out with nothing come in, which had just looked.
    private bool mayHaveEvents = true;

    // Nothing is drawn while the window is minimised, so what moves need not be stepped as often.
    private int Rate => window.IsMinimized ? Math.Min(app.FrameRate, MinimisedRate) : app.FrameRate;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        FrameQueue.Posted += Wake;
        while (!app.QuitRequested)
        {
            frameBegan = clock.Elapsed.TotalSeconds;
            var hadInput = mayHaveEvents && DispatchEvents();
            Step();
            Log.Guard(Show);
            Rest(hadInput);
        }

        FrameQueue.Posted -= Wake;
    }

    // Any event ends SDL's wait, on whichever thread it is pushed.
    private static void Wake()
    {
        var nudge = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&nudge);
    }

    private void OnSignal(PosixSignalContext signal)
    {
        // A second signal ends the process the system's way, should the first have found the game stuck.
        signal.Cancel = !app.QuitRequested;
        app.Quit();
    }

    private bool DispatchEvents()
    {
        var any = false;
        SDL_Event polled;
        while (SDL_PollEvent(&polled))
        {
            any = true;
            var e = polled;
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                app.Quit();
            }
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)
            {
                window.Invalidate();
            }
            else
            {
                Log.Guard(() => input.Dispatch(e));
            }
        }

        return any;
    }

    private void Step()
    {
        // On the beat, or a wait of two frames that began on a frame woken a little late would end a frame later still.
        var now = Math.Max(steppedAt, new Beat(Rate).Last(clock.Elapsed.TotalSeconds));
        var seconds = now - steppedAt;
        steppedAt = now;
        Log.Guard(() => app.Step(seconds));
    }

    private void Show()
    {
        window.Present(app);
        input.Follow();
        if (screenKeptAwake != app.KeepScreenAwake)
        {
            screenKeptAwake = app.KeepScreenAwake;
            _ = screenKeptAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    /// <summary>Waits out the frame, and then for as long as nothing is due and nothing happens.</summary>
    private void Rest(bool hadInput)
    {
        var rate = Rate;
        var frameLeft = rate > 0 ? frameBegan + (1.0 / rate) - clock.Elapsed.TotalSeconds : 0;

        // After a quiet frame with nothing due soon, one sleep does for both.
        if (frameLeft > 0 && (hadInput || app.SecondsUntilDue * rate < 1))
        {
            SDL_DelayNS((ulong)(frameLeft * 1e9));
        }

        // Waking on the frames of a steady beat lets things that move at different rates share a frame and its drawing.
        var due = new Beat(rate).Next(steppedAt + app.SecondsUntilDue);
        var idle = Math.Min(due - clock.Elapsed.TotalSeconds, LongestSleep);
        mayHaveEvents = true;
        if (idle > 0 && FrameQueue.IsEmpty)
        {
            var milliseconds = (int)Math.Ceiling(idle * 1000);
            mayHaveEvents = SDL_WaitEventTimeout(null, milliseconds);
            if (mayHaveEvents)
            {
                // The clock catches up before the input is handled, or a tween begun by a click would be over at once.
                Step();
            }
        }
    }
}
