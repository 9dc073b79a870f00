namespace Halvern.Base;

/// <summary>The game calendar. Each step raises the year, month and day changes that apply, in that order.</summary>
public sealed class TimeManager : ITimeManager
{
    private static readonly HashSet<int> _big_months = [1, 3, 5, 7, 8, 10, 12];
    private static readonly HashSet<int> _sma_months = [4, 6, 9, 11];

    private int _current_year;
    private int _current_month;
    private int _current_day;
    private int _current_time;

    // A delegate is immutable, so whoever subscribes during a change first hears the next one.
    public event TimeEvent? OnDayChange;

    public event TimeEvent? OnMonthChange;

    public event TimeEvent? OnYearChange;

    /// <summary>Every subscriber has had the day, also those that came late: the school is in a state fit to save.</summary>
    public event TimeEvent? OnDayEnd;

    /// <summary>A fault cut a step short. It has been logged and reported already.</summary>
    public event Action<Exception>? OnFault;

    public int CurrentYear => _current_year;

    public int CurrentMonth => _current_month;

    public int CurrentDay => _current_day;

    public int CurrentTime => _current_time;

    private bool IsLeapYear => _current_year % 400 == 0 || (_current_year % 4 == 0 && _current_year % 100 != 0);

    private int DaysInMonth =>
        _big_months.Contains(_current_month) ? 31 : _sma_months.Contains(_current_month) ? 30 : IsLeapYear ? 29 : 28;

    public void Init(int time)
    {
        _current_time = time;
        CommonTool.IntToTime(time, out _current_year, out _current_month, out _current_day);
    }

    /// <summary>Advances one day. A subscriber's fault skips the rest of that day; the date stays advanced.</summary>
    public void Work()
    {
        try
        {
            Advance();
        }
        catch (Exception fault)
        {
            var trace = fault.StackTrace ?? "";
            Log.Error(fault.Message);
            Log.Error(trace);
            ChnlControl.Instance.AppendStat("Error", trace);
            OnFault?.Invoke(fault);
        }
    }

    private void Advance()
    {
        var newMonth = _current_day >= DaysInMonth;
        var newYear = newMonth && _current_month == 12;

        _current_day = newMonth ? 1 : _current_day + 1;
        if (newYear)
        {
            _current_year++;
            _current_month = 1;
        }
        else if (newMonth)
        {
            _current_month++;
        }

        _current_time = CommonTool.TimeToInt(_current_year, _current_month, _current_day);

        if (newYear)
        {
            OnYearChange?.Invoke();
        }

        if (newMonth)
        {
            OnMonthChange?.Invoke();
        }

        OnDayChange?.Invoke();
        OnDayEnd?.Invoke();
    }
}
