namespace Halvern.Event;

/// <summary>Holds the doctor entrance test.</summary>
public sealed class EnrollDdTestTrigger(StageManager stage) : EnrollStepTrigger(stage, StudentType.博士);
