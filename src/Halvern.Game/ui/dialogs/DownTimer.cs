using System.Collections;

namespace Halvern;

/// <summary>Counts whole real seconds down, telling each one but the last.</summary>
public sealed class DownTimer : Component
{
    private int _total_time = -1;
    private int _curr_time;
    private Action? _update_call;
    private Action? _finish_call;
    private Job? routine;

    public int RestTime => _total_time - _curr_time;

    /// <summary>Refuses a time below one second, and a second countdown.</summary>
    public bool StartTimer(int total_time, Action? update_call, Action? finish_call)
    {
        if (total_time < 1 || routine != null)
        {
            return false;
        }

        (_total_time, _update_call, _finish_call) = (total_time, update_call, finish_call);
        routine = StartRoutine(Count());
        return true;
    }

    public void StopTimer()
    {
        routine?.Cancel();
        Reset();
    }

    public void Reset() => (_total_time, _curr_time, routine, _update_call, _finish_call) = (-1, 0, null, null, null);

    public void DoUpdate() => _update_call?.Invoke();

    private IEnumerator Count()
    {
        for (; _curr_time < _total_time; _curr_time++)
        {
            DoUpdate();
            yield return new Wait(1);
        }

        // The finish may start the next countdown, which a reset after it would wipe.
        Action? finish = _finish_call;
        Reset();
        finish?.Invoke();
    }
}
