namespace Halvern.Base;

/// <summary>The game calendar as the model sees it: a date to read and changes to hear, but no way to advance.</summary>
public interface ITimeManager
{
    event TimeEvent? OnDayChange;

    event TimeEvent? OnMonthChange;

    event TimeEvent? OnYearChange;

    int CurrentYear { get; }

    int CurrentMonth { get; }

    int CurrentDay { get; }

    /// <summary>The date as yyyymmdd.</summary>
    int CurrentTime { get; }

    /// <summary>Sets the date (yyyymmdd) without raising any change.</summary>
    void Init(int time);
}
