namespace Halvern.Event;

/// <summary>Opens the doctor enrollment.</summary>
public sealed class EnrollDdPlanTrigger(StageManager stage) : EnrollPlanTrigger(stage, StudentType.博士);
