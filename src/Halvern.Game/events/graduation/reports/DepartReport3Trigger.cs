namespace Halvern.Event;

/// <summary>Brings the doctors' employment report.</summary>
public sealed class DepartReport3Trigger(StageManager stage) : DepartReportTrigger(stage, StudentType.博士);
