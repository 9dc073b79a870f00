namespace Halvern.Event;

/// <summary>Rates the year's bachelors.</summary>
public sealed class DepartReport1Handler(StageManager stage) : DepartReportHandler(stage, StudentType.本科);
