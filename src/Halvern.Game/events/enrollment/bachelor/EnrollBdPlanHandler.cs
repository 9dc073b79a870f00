namespace Halvern.Event;

/// <summary>Leads to the bachelor enrollment plan.</summary>
public sealed class EnrollBdPlanHandler(StageManager stage) : EnrollPlanHandler(stage, StudentType.本科);
