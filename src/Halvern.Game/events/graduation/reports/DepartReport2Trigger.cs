namespace Halvern.Event;

/// <summary>Brings the masters' employment report.</summary>
public sealed class DepartReport2Trigger(StageManager stage) : DepartReportTrigger(stage, StudentType.研究生);
