namespace Halvern.Event;

/// <summary>Reports the doctor entrance test.</summary>
public sealed class EnrollDdTestHandler(StageManager stage) : EnrollTestHandler(stage, StudentType.博士);
