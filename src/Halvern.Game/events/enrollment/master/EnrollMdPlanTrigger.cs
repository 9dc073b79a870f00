namespace Halvern.Event;

/// <summary>Opens the master enrollment.</summary>
public sealed class EnrollMdPlanTrigger(StageManager stage) : EnrollPlanTrigger(stage, StudentType.研究生);
