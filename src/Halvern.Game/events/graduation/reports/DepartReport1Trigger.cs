namespace Halvern.Event;

/// <summary>Brings the bachelors' employment report.</summary>
public sealed class DepartReport1Trigger(StageManager stage) : DepartReportTrigger(stage, StudentType.本科);
