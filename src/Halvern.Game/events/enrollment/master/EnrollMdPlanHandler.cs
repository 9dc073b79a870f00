namespace Halvern.Event;

/// <summary>Leads to the master enrollment plan.</summary>
public sealed class EnrollMdPlanHandler(StageManager stage) : EnrollPlanHandler(stage, StudentType.研究生);
