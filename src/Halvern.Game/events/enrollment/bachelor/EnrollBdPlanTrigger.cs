namespace Halvern.Event;

/// <summary>Opens the bachelor enrollment.</summary>
public sealed class EnrollBdPlanTrigger(StageManager stage) : EnrollPlanTrigger(stage, StudentType.本科);
