namespace Halvern.Event;

/// <summary>Rates the year's masters.</summary>
public sealed class DepartReport2Handler(StageManager stage) : DepartReportHandler(stage, StudentType.研究生);
