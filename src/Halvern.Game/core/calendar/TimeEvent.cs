namespace Halvern.Base;

/// <summary>Told that the calendar has reached a new day, month or year.</summary>
public delegate void TimeEvent();
