namespace Halvern.Event;

/// <summary>Rates the year's doctors.</summary>
public sealed class DepartReport3Handler(StageManager stage) : DepartReportHandler(stage, StudentType.博士);
